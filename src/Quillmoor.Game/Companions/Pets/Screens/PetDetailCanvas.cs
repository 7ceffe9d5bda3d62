/*
 * Shows a popup card for one pet kind, built from the tables alone and not from a pet the player
 * holds. Open adds the card to the scene and fills it through Setup, which closes it again when a
 * table row is missing.
 */
namespace Quillmoor.Game.Companions;

/// <summary>The card of a pet kind: what it gives the whole team at level 1, and its first skill.</summary>
[Template("GUI/AdvancedSys/Pet/PetDetailCanvas")]
public sealed class PetDetailCanvas : Popup
{
    readonly PropertyEntry strengthLine = new(), intellectLine = new(), agilityLine = new();
    readonly Label nameLabel = Label.Heading().Centred(), skillLabel = new(size: 28);
    readonly Image icon = new Image().Padded(16);

    int currentID;

    public PetDetailCanvas()
    {
        Frame("", 820, new Column(gap: 16, align: Align.Centre)
        {
            new Stack { icon }.Sized(200),
            nameLabel,
            new Column(gap: 4) { strengthLine, intellectLine, agilityLine }.Skinned(Skin.Well).Padded((8, 8)).Wide(640),
            new Column { skillLabel }.Skinned(Skin.Well).Padded((20, 16)).Wide(640),
        });
        CloseButton.Clicked = OnClose;
    }

    /// <summary>Opens the card over everything; it destroys itself when the pet cannot be described.</summary>
    public static PetDetailCanvas Open(int petID)
    {
        // The card is in the scene before Setup runs, and it is returned even if Setup has closed
        // it.
        var card = World.Scene.Add(new PetDetailCanvas());
        card.Setup(petID);
        return card;
    }

    public void Setup(int petID)
    {
        currentID = petID;
        // Needs the kind, its skill and the level 1 row for its quality, whose three values come
        // as strength, agility, intellect. All are checked before the first label is set, so a
        // missing row leaves no half-filled card.
        if (L_Pet_Basic.GetPetBasicById(petID) is not { } kind || L_Pet_Skill.GetPetSkillByID(petID) is not { } skill
            || L_Pet_LevelUp.GetPetLevelUpByLevelAndQuality(1, kind.PetQuality)?.GetPetAttr() is not [var strength, var agility, var intellect])
        {
            OnClose();
            return;
        }
        nameLabel.Text = kind.PetName;
        icon.Sprite = Sprite.Load("KV/icon/" + kind.PetIcon, kind.PetIcon);
        strengthLine.Setup("全队力量", "+" + strength);
        intellectLine.Setup("全队智力", "+" + intellect);
        agilityLine.Setup("全队敏捷", "+" + agility);
        skillLabel.Text = skill.GetDetailBySkillLevel(1);
    }

    public void OnClose() => Close();
}
