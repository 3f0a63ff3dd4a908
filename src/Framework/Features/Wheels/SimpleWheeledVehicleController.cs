namespace Carpool.Framework;

/// <summary>Drives and steers a vehicle on wheel colliders. Its owner calls <see cref="FixedTick"/> every physics step.</summary>
public class SimpleWheeledVehicleController
{
    public List<AxleInfo> axleInfos = [];
    public float maxMotorTorque;

    /// <summary>In degrees.</summary>
    public float maxSteeringAngle;

    public float accelerator
    {
        get;
        set => field = Math.Clamp(value, -1, 1);
    }

    public float steering
    {
        get;
        set => field = Math.Clamp(value, -1, 1);
    }

    public void FixedTick()
    {
        foreach (var axle in axleInfos)
        {
            if (axle.steering)
                axle.leftWheel.SteerAngle = axle.rightWheel.SteerAngle = maxSteeringAngle * steering;
            if (axle.motor)
                axle.leftWheel.MotorTorque = axle.rightWheel.MotorTorque = maxMotorTorque * accelerator;
        }
    }
}

public record AxleInfo(WheelCollider leftWheel, WheelCollider rightWheel, bool motor, bool steering);
