namespace Quillmoor.Game.Modes;

/// <summary>The text that blinks over the field while a boss is on its way.</summary>
public sealed class BossWarning(Colour? colour = null)
{
    private const float BlinkInterval = 0.25f;

    private BattleText? text;
    private float text_flash_timer;

    /// <summary>Call it every frame of the warning.</summary>
    public void Flash(Vector2 position)
    {
        text ??= BattleTextCanvas.CreateText(position, "BOSS来袭！", colour ?? Colour.Bytes(180, 56, 56), 72, false, 2, false);
        text_flash_timer += GameTime.Delta;
        if (text_flash_timer < BlinkInterval)
            return;

        text_flash_timer -= BlinkInterval;
        text.Object.Active = !text.Object.Active;
    }

    public void End()
    {
        if (text != null)
            BattleTextCanvas.ReleaseText(text);
        text = null;
    }
}
