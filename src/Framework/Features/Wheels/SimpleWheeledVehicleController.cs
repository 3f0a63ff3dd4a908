/*
 * Turns two inputs, each clamped to -1 to 1, into steering angles and motor torques. The setters
 * only store the input; FixedTick writes it to the wheels, so a change acts from the next tick.
 */
namespace Carpool.Framework;

/// <summary>Drives and steers a vehicle on wheel colliders. Its owner calls <see cref="FixedTick"/> every physics step.</summary>
public class SimpleWheeledVehicleController
{
    public List<AxleInfo> axleInfos = [];
    public float maxMotorTorque;

    /// <summary>In degrees.</summary>
    public float maxSteeringAngle;

    private float _accelerator;
    private float _steering;

    public float accelerator
    {
        get => _accelerator;
        set => _accelerator = Math.Clamp(value, -1, 1);
    }

    public float steering
    {
        get => _steering;
        set => _steering = Math.Clamp(value, -1, 1);
    }

    public void FixedTick()
    {
        foreach (var axle in axleInfos)
        {
            // Both wheels get the same angle: a maximum of 30 degrees and an input of -0.5 give
            // -15.
            if (axle.steering)
                axle.leftWheel.SteerAngle = axle.rightWheel.SteerAngle = maxSteeringAngle * steering;
            if (axle.motor)
                axle.leftWheel.MotorTorque = axle.rightWheel.MotorTorque = maxMotorTorque * accelerator;
        }
    }
}

public record AxleInfo(WheelCollider leftWheel, WheelCollider rightWheel, bool motor, bool steering);
