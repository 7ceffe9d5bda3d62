namespace Quillmoor.Game.Lobby;

/// <summary>Draws a line round the silhouette of the picture on its object while it is shown, and gives the picture back its own look after.</summary>
public sealed class SpriteOutline : Component
{
    /// <summary>Canvas pixels of line per unit of size.</summary>
    private const float PixelsPerSize = 8;

    public Colour color = Colour.White;

    private SpriteRenderer? _spriteRenderer;
    private float _outlineSize = 1;

    /// <summary>The picture's own outline, from before this one.</summary>
    private (Colour? Colour, float Width) _preMat;

    private bool applied;

    public SpriteRenderer spriteRenderer
    {
        get => _spriteRenderer ??= Require<SpriteRenderer>();
        set => _spriteRenderer = value;
    }

    /// <summary>Takes effect at the next <see cref="UpdateOutline"/>.</summary>
    public float outLineSize { get => _outlineSize; set => _outlineSize = value; }

    public void UpdateOutline()
    {
        if (!applied)
            return;
        spriteRenderer.Outline = color;
        spriteRenderer.OutlineWidth = _outlineSize * PixelsPerSize;
    }

    /// <summary>Gives the picture its look back at once, and goes at the end of the frame.</summary>
    public void TakeOff()
    {
        Restore();
        Remove();
    }

    protected override void OnShown()
    {
        _preMat = (spriteRenderer.Outline, spriteRenderer.OutlineWidth);
        applied = true;
        UpdateOutline();
    }

    protected override void OnHidden() => Restore();

    private void Restore()
    {
        if (!applied)
            return;
        applied = false;
        (spriteRenderer.Outline, spriteRenderer.OutlineWidth) = _preMat;
    }
}
