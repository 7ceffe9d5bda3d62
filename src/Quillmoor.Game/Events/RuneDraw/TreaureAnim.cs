namespace Quillmoor.Game.Events;

/// <summary>The treasure chest of the rune draw: it shakes with a flash before the draw is sent.</summary>
public sealed class TreaureAnim : Stack
{
    public float shakeMagnitude = 0.3f, shakeInterval = 0.1f;
    public int shakeCount = 5;
    public bool isShaking;
    public readonly Widget flash = new Image("KV/Runic/flash").Sized(400).At(Anchor.Centre).Hidden();
    readonly Widget chest = new Image("KV/Runic/chest").Sized(310).At(Anchor.Centre);

    public TreaureAnim()
    {
        this.Holding(flash, chest);
        this.Sized(400);
    }

    public float ChestOffset => chest.PinInset.X;

    // The magnitude is in scene units, like the other shakes; the chest sits on the canvas, so it moves by that many units' pixels.
    float Swing => shakeMagnitude * Camera.PixelsPerUnit;

    public void StartShake()
    {
        if (!isShaking)
        {
            isShaking = true;
            StartTask(PerformShake());
        }
        flash.Active = true;
    }

    public void StopShake()
    {
        isShaking = false;
        chest.PinInset = Vector2.Zero;
    }

    public IEnumerable<Wait> PerformShake()
    {
        for (var i = 0; i < shakeCount; i++)
        {
            chest.PinInset = new Vector2(Swing, chest.PinInset.Y);
            yield return Wait.Seconds(shakeInterval);
            chest.PinInset = new Vector2(-Swing, chest.PinInset.Y);
            yield return Wait.Seconds(shakeInterval);
        }
        chest.PinInset = flash.PinInset;
        isShaking = false;
        flash.Active = false;
        Eventer.Ins.Run(EventName.refresh_RunicAnimate);
    }
}
