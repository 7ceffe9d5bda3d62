namespace Quillmoor.Game.Progression;

/// <summary>The frame of one of a hero's three potentials; the potential panel writes its texts.</summary>
sealed class PotentialRow : Row
{
    readonly Image icon = new();
    public readonly Label attributeText = new Label(size: 36).Bold(), levelText = Label.Muted();

    public PotentialRow() : base(gap: 24, padding: (24, 12)) => this.Skinned(Skin.Well).Holding(
        new Stack(padding: 12) { icon }.Sized(116).Skinned(Skin.Cell),
        new Column(gap: 6) { attributeText, levelText }.Grow());

    /// <summary>Shows the attribute's icon.</summary>
    public void Mark(AttributeType type)
    {
        icon.Sprite = Sprite.Load(type switch
        {
            AttributeType.力量点 => "Icons/Strength",
            AttributeType.敏捷点 => "Icons/Agility",
            AttributeType.智力点 => "Icons/Intelligence",
            AttributeType.攻击速度 or AttributeType.攻击速度光环 => "Icons/Speed",
            AttributeType.暴击倍率 or AttributeType.暴击倍率光环 => "Icons/Rage",
            AttributeType.伤害增强 or AttributeType.攻击力比例光环 => "Icons/Attack",
            _ => "Icons/Star",
        });
    }
}
