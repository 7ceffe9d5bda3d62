namespace Quillmoor.Game.Shell;

/// <summary>Shakes its object from side to side when it is shown, and leaves it at the local origin.</summary>
public sealed class shakeTest : Component
{
    public float shakeMagnitude = 0.05f;
    public int shakeCount = 5;
    public float shakeInterval = 0.1f;
    public bool isShaking;

    public void StartShake()
    {
        if (isShaking)
            return;
        isShaking = true;
        StartTask(Shake());
    }

    public void StopShake() => (isShaking, Object.LocalPosition) = (false, Vector2.Zero);

    protected override void OnShown() => StartShake();

    // Hiding ends the task; with the flag left set, the object would stay askew and never shake again.
    protected override void OnHidden()
    {
        if (isShaking)
            StopShake();
    }

    IEnumerable<Wait> Shake()
    {
        for (var swing = 0; swing < shakeCount * 2; swing++)
        {
            Object.LocalPosition = Object.LocalPosition with { X = swing % 2 == 0 ? shakeMagnitude : -shakeMagnitude };
            yield return Wait.Seconds(shakeInterval);
        }

        StopShake();
    }
}
