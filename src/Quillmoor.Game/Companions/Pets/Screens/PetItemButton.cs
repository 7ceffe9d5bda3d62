namespace Quillmoor.Game.Companions;

/// <summary>The cell of a pet: its picture on the ground of its quality, its level, and whether it stands in the team.</summary>
[Template("GUI/AdvancedSys/Pet/PetItemButton")]
public sealed class PetItemButton : Button
{
    readonly Image quality, icon;
    readonly Label level = Label.Badge();
    readonly Widget teamMark, selectMark;
    readonly HintMark hintMark = new();

    public PetItemButton()
    {
        // Choosing a pet, here or in a summon's result, makes no sound.
        Sounds = false;
        this.Sized(Theme.CellSize).Holding(
            quality = new Image(),
            icon = new Image().Padded(12),
            new Stack(padding: (8, 3)) { level.At(Anchor.BottomRight) },
            teamMark = new Image("Icons/Pet").Sized(38).At(Anchor.TopLeft, 6, 6).Hidden(),
            selectMark = new Widget().Skinned(Skin.Flat(Colour.Hex(0x000000).WithAlpha(0), 16).Edged(Theme.Heading, 6)).Hidden(),
            hintMark);
    }

    public int currentID;

    public void Setup(int petID, int petLevel, int petQuality, bool inTeam)
    {
        currentID = petID;
        Name = L_Pet_Basic.GetPetBasicById(petID)?.PetName ?? "";
        HeroUI.SetSprite(quality, "KV/Pet/q" + petQuality, "q" + petQuality);
        level.Text = "Lv" + petLevel;
        teamMark.Active = inTeam;
        HeroUI.SetSprite(icon, "KV/icon/" + petID, petID.ToString());
    }

    public void SetSelect(int petID) => selectMark.Active = petID == currentID;

    public void ShowHintMark(bool show) => hintMark.Active = show;
}
