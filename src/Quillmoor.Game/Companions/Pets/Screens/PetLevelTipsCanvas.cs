/*
 * Lists the level bonuses for the quality of one pet in a scrolling popup. Setup walks the
 * level-up rows of that quality, turns each bonus into text and adds a PetLevelTipsItem, lit when
 * the pet has reached its level. Hiding the popup destroys it, so each opening needs a new canvas
 * and its own call to Setup.
 */
namespace Quillmoor.Game.Companions;

/// <summary>Every five-level bonus of the pet's quality, those reached lit.</summary>
[Template("GUI/AdvancedSys/Pet/PetLevelTipsCanvas")]
public sealed class PetLevelTipsCanvas : Popup
{
    readonly Column rows = new(gap: 8);

    public PetLevelTipsCanvas() => Frame("", 900, new ScrollView { rows }.Tall(720));

    public void Setup(int petID)
    {
        if (PlayerData.Instance.Pet().GetPetData(petID) is not { } pet)
            return;
        // Rows are only ever added below, so a second Setup without this would list the bonuses
        // twice.
        rows.DestroyChildren();
        foreach (var row in L_Pet_LevelUp.GetPetLevelUpListByQuality(pet.Quality) ?? [])
        {
            // Type 0 marks a level without a bonus. An attribute type that the table does not know
            // is left out as well.
            var type = row.GetExtraAttrType();
            if (type == 0)
                continue;
            string text;
            if (type == L_Pet_LevelUp.SkillLevelBonus)
                text = "宠物技能等级增加" + row.GetExtraAttrValue().ToText();
            else if (L_AttributeType.GetAttributeTypeByID(type) is { } kind)
                text = kind.Shuxing_type + "+" + (row.GetExtraAttrValue() * 100).ToText() + "%";
            else
                continue;
            // The row's own level counts as reached: a pet at level 10 lights the rows for 10 and
            // below.
            rows.Add(new PetLevelTipsItem()).Setup(row.Level, text, pet.Level >= row.Level);
        }
    }

    protected override void OnHidden() => Destroy();
}

/// <summary>One bonus: the level that gives it, and what it gives.</summary>
public sealed class PetLevelTipsItem : Row
{
    readonly Image background = new Image().Sized(60);
    readonly Label levelLabel = Label.Value(size: 30), description = new(size: 28);

    public PetLevelTipsItem() : base(gap: 16, padding: (16, 4))
    {
        this.Tall(76).Skinned(Skin.Stripe).Holding(
            new Stack { background, levelLabel.Centred() }.Sized(60),
            description.Grow());
    }

    public void Setup(int level, string text, bool reached)
    {
        levelLabel.Text = level.ToString();
        description.Text = text;
        background.Sprite = reached ? Sprite.Load("KV/Pet/2", "2") : Sprite.Load("KV/Pet/1", "1");
    }
}
