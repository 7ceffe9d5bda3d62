namespace Quillmoor.Game.Shell;

/// <summary>Spins its object clockwise through an angle, slowing to a stop, when it is shown.</summary>
public sealed class rotateTest : Component
{
    public float totalRotationAngle;
    public float acceleration = 180;
    public float rotationDuration, rotationAngle, startspeed, currentSpeed, elapsedTime;
    public bool isRotate;
    public bool canRotate = true;

    public void startRotate()
    {
        rotationDuration = MathF.Sqrt(2 * totalRotationAngle / acceleration);
        startspeed = currentSpeed = acceleration * rotationDuration;
        isRotate = true;
        StartTask(Spin());
    }

    protected override void OnShown() => startRotate();

    IEnumerable<Wait> Spin()
    {
        // Once the speed has run out the angle can never be reached, and going on would spin it backwards for ever.
        while (rotationAngle < totalRotationAngle && currentSpeed > 0)
        {
            elapsedTime += GameTime.Delta;
            Object.LocalRotation -= currentSpeed * GameTime.Delta;
            rotationAngle += currentSpeed * GameTime.Delta;
            currentSpeed = startspeed - acceleration * elapsedTime;
            yield return Wait.NextFrame;
        }

        Object.LocalRotation = -(totalRotationAngle % 360);
        isRotate = false;
    }
}
