namespace Quillmoor.Game.Shell;

/// <summary>The pulsing red dot on the corner of a button that has something to do. It starts hidden.</summary>
public sealed class HintMark : Widget
{
    const float StepSeconds = 0.05f;

    float scale_offset = 0.015f;
    float timer;

    public HintMark() => this.Sized(28).At(Anchor.TopRight, -8, -8).Skinned(Skin.HintDot).Hidden();

    // A round dot and its edge, nothing hanging over: it pulses at every step, and each pulse is drawn again.
    protected override SkiaSharp.SKRect Reach => SkiaSharp.SKRect.Inflate(LocalBox, 3, 3);

    protected override void OnFixedStep()
    {
        timer += GameTime.FixedDelta;
        if (timer < StepSeconds)
            return;

        timer -= StepSeconds;
        if (LocalScale.X is > 1.2f or < 1)
            scale_offset = -scale_offset;
        LocalScale = new Vector2(LocalScale.X + scale_offset);
    }
}
