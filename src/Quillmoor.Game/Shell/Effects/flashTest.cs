/*
 * Runs two tasks from the moment the object is shown, one changing the tint's alpha and one
 * turning the object. Both loop on isRotating, so StopShakeAndRotate ends them together and
 * restores the tint and angle. Scaling is a separate task that StartScaleUp begins.
 */
namespace Quillmoor.Game.Shell;

/// <summary>Makes the image that carries it blink and turn while it is shown.</summary>
public sealed class flashTest : Component
{
    public float blinkDuration = 0.5f;
    public float blinkInterval = 0.1f;
    public float rotationSpeed = 50;
    public bool isRotating;
    public float alpha = 1;
    public Colour originalColor;
    public float scaleDuration = 1;
    public Vector2 targetScale = Vector2.One, startingScale = Vector2.One;
    public bool isScaling;

    Widget Picture => Require<Widget>();

    public void StopShakeAndRotate()
    {
        (isRotating, alpha) = (false, 1);
        Picture.Tint = originalColor;
        Object.LocalRotation = 0;
    }

    /// <summary>Works once in the object's life.</summary>
    public void StartScaleUp()
    {
        if (isScaling)
            return;
        isScaling = true;
        StartTask(ScaleUp());
    }

    /// <summary>
    /// Takes the present tint as the one to blink with and to restore later.
    /// </summary>
    protected override void OnShown()
    {
        (originalColor, isRotating) = (Picture.Tint, true);
        StartTask(Blink());
        StartTask(Turn());
    }

    IEnumerable<Wait> Blink()
    {
        while (isRotating)
        {
            // A triangle wave between 0 and 1 whose full cycle is twice blinkDuration: at 0.5,
            // time 0 gives 0, 0.5 gives 1 and 0.75 gives 0.5.
            alpha = 1 - MathF.Abs((float)(GameTime.Now / blinkDuration % 2) - 1);
            Picture.Tint = originalColor.WithAlpha(alpha);
            yield return Wait.Seconds(blinkInterval);
        }
    }

    IEnumerable<Wait> Turn()
    {
        while (isRotating)
        {
            Object.LocalRotation += rotationSpeed * GameTime.Delta;
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> ScaleUp()
    {
        for (var elapsed = 0f; elapsed < scaleDuration; elapsed += GameTime.Delta)
        {
            Object.LocalScale = Vector2.Lerp(startingScale, targetScale, elapsed / scaleDuration);
            yield return Wait.NextFrame;
        }

        // The loop stops before its ratio reaches 1, so the exact target is set here.
        Object.LocalScale = targetScale;
    }
}
