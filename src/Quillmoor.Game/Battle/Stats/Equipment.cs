namespace Quillmoor.Game.Battle;

/// <summary>The attributes of one worn piece for the length of a battle: its relic, its rolled attributes and its gems.</summary>
public sealed class Equipment
{
    public readonly EquipmentData equipment_data;
    public readonly List<IAttribute> attributes = new AttributeList();

    /// <summary>Never asked here: the battle field hands these out, to the wearer too.</summary>
    public readonly List<IAttribute> aura_list = [];

    public Equipment(EquipmentData equipment_data, HeroData hero_data)
    {
        this.equipment_data = equipment_data;
        AddAttributes(RelicAttribute.CreateRelicAttr(hero_data.RebirthLevel(), equipment_data));
        int enhancement = equipment_data.EnhancementLevel();
        foreach (var entry in equipment_data.Attributes())
            AddAttributes(AttributeFactory.Create(entry.type, AttributeFactory.GetAttributeValues(entry, enhancement)));
    }

    public static bool IsAuraAttribute(IAttribute attr)
    {
        if (attr is IAuraAttributeToEnemy)
            return true;
        var question = new Msg收集光环属性();
        attr.ReceiveMessage(question);
        return question.aura_list.Contains(attr);
    }

    /// <summary>Adds the gems, each stronger by the given share. A closed gem slot hides the later ones.</summary>
    public void CreateGemStoneAttribute(float bouns)
    {
        foreach (var (_, stone) in equipment_data.GemHoles().TakeWhile(hole => hole.IsOpen))
            if (GemStoneMetaData.IsGemStoneID(stone) && GemStoneMetaData.CreateValues(stone, equipment_data.slot) is { } gem)
                AddAttributes(AttributeFactory.Create(gem.type, (1 + bouns) * gem.value));
    }

    public void AddAttributes(IAttribute? attr)
    {
        if (attr is not null)
            (IsAuraAttribute(attr) ? aura_list : attributes).Add(attr);
    }

    public void ReceiveMessage(IMessage message) => attributes.Pass(message);
}
