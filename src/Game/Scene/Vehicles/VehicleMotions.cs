namespace Carpool.Game;

/// <summary>A vehicle that shows the sideways steering. Called every physics step with that step's slide input.</summary>
public interface ISlideX
{
    void SlideX(float deltaTime, float deltaX);
}

/// <summary>A vehicle that shows the vertical steering. Called every physics step with that step's slide input.</summary>
public interface ISlideY
{
    void SlideY(float deltaTime, float deltaX);
}

/// <summary>A vehicle that flies between two world heights.</summary>
public interface IAirVehicle
{
    float lowerAltitude { get; }
    float upperAltitude { get; }
}
