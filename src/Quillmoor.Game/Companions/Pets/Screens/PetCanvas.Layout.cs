/*
 * Builds the pet screen's widgets and wires them to the class's handlers. The constructor lays out
 * three columns: the pet list over the summon area, the selected pet with its team, and the two
 * pages that share one stack. Presses that change the team send a request; the server's reply
 * raises an event, and the listeners registered at the end of the constructor redraw from the
 * shared pet data.
 */
namespace Quillmoor.Game.Companions;

public sealed partial class PetCanvas
{
    /// <summary>
    /// ShowPetList fills this grid with one cell a pet and reuses the cells, so there may be more
    /// of them than pets.
    /// </summary>
    readonly Grid petCells = new(columns: 4, gap: 12);
    readonly Label petName = Label.Heading().Centred(), petLevelLabel = Label.Value(size: 32).Centred();
    readonly Image petIcon = new Image().Padded(24);
    readonly Button previousPetButton = Button.Of(Symbol.Left, Skin.Blue, 76), nextPetButton = Button.Of(Symbol.Right, Skin.Blue, 76);
    readonly PropertyEntry strengthLine = new(), intellectLine = new(), agilityLine = new();
    readonly Toggle inTeamToggle = new("上阵") { Sounds = false };
    readonly Label teamLabel = Label.Heading().Centred();
    /// <summary>
    /// ShowTeam walks this array up to PetSystemData.MaxTeamSlot, so it must hold at least that
    /// many; index 0 is position 1.
    /// </summary>
    readonly TeamSlot[] teamSlots = [new(), new(), new()];
    readonly HeaderBarButton enhancePageButton = new("宠物升级") { Sounds = false }, raisePageButton = new("宠物洗练") { Sounds = false };
    readonly PetEnhanceView enhanceView = new();
    readonly PetRaiseView raiseView = new();
    readonly PetRaiseHelpCanvas raiseHelpCanvas = new();

    public PetCanvas()
    {
        Add(new Row(gap: 16, align: Align.Stretch)
        {
            new Panel(gap: 14)
            {
                new ScrollView { petCells }.Grow().Skinned(Skin.Well).Padded(12),
                SummonArea(),
            }.Wide(620),
            new Panel(gap: 12, align: Align.Centre)
            {
                new Row(gap: 24)
                {
                    previousPetButton.Named("PreviousPet").OnClick(PreviousPet),
                    new Stack { petIcon }.Sized(230),
                    nextPetButton.Named("NextPet").OnClick(NextPet),
                },
                petName,
                petLevelLabel,
                new Column(gap: 4) { strengthLine, intellectLine, agilityLine }.Skinned(Skin.Well).Padded((8, 8)).Wide(520),
                inTeamToggle.Also(toggle => toggle.Changed = SetIsInTeam),
                new Divider().Wide(520),
                new Row(gap: 20)
                {
                    Button.Of(Symbol.Left, Skin.Blue, 64).Named("PreviousTeam").OnClick(PreviousTeam),
                    teamLabel.Wide(160),
                    Button.Of(Symbol.Right, Skin.Blue, 64).Named("NextTeam").OnClick(NextTeam),
                },
                new Row(gap: 24)
                {
                    teamSlots[0].Named("TeamSlot1").OnClick(OnClickTeamPetOne),
                    teamSlots[1].Named("TeamSlot2").OnClick(OnClickTeamPetTwo),
                    teamSlots[2].Named("TeamSlot3").OnClick(OnClickTeamPetThree),
                },
            }.Wide(640),
            new Panel(gap: 14)
            {
                new Row(gap: 14)
                {
                    enhancePageButton.OnClick(SwitchToEnhancePage),
                    raisePageButton.OnClick(SwitchToRaisePage),
                    new Spacer(),
                    Button.Dark("洗练说明").Small().OnClick(ShowRaiseHelpCanvas),
                },
                new Stack { enhanceView, raiseView.Hidden() }.Grow(),
            }.Grow(),
        });
        // This canvas and the next two start hidden and are opened later by their own Show calls.
        Add(raiseHelpCanvas.Hidden());
        Add(summonHelpCanvas.Hidden());
        Add(summonResultCanvas.Hidden());
        Add(new Listen(ShowTeam, EventName.Refresh_PetTeam));
        // The team toggle only sends a request, so this redraw is what sets it to the team the
        // server confirmed.
        Add(new Listen(ShowCurrentPetAttr, EventName.Refresh_PetTeam));
        // Both events can change a cell's place or mark, since pets in the team are sorted to the
        // front.
        Add(new Listen(ShowPetList, EventName.Refresh_PetTeam, EventName.Refresh_PetList));
        Add(new Listen(SetupSummon, EventName.Refresh_PetSummonData));
        Add(new Listen(ShowSummonResultCanvas, EventName.Refresh_PetSummonResult));
        Add(new Listen(OnPetOnTeam, EventName.Refresh_PetOnTeam));
        // After an item change, whether the selected pet can be enhanced or raised is worked out
        // again for the two page buttons.
        Add(new Listen(RefreshPageButtonRed, EventName.Refresh_Item));
    }

    // The screen's level and raise bars are those of its two pages: the screen resets them, and each page then fills its own.
    Bar petLevelSlider => enhanceView.LevelBar;
    Bar raiseSlider => raiseView.ExpBar;
    Label raiseProgressLabel => raiseView.ExpLabel;

    /// <summary>A position of the current team: the pet's picture, or a padlock while it is locked.</summary>
    sealed class TeamSlot : Button
    {
        /// <summary>
        /// Picture and padlock start hidden; ShowTeam sets both, and the hint mark, for each slot
        /// on a redraw.
        /// </summary>
        public TeamSlot()
        {
            this.Sized(150).Skinned(Skin.Cell).Holding(
                Picture.Padded(10),
                Lock.Padded(36),
                Hint);
        }

        public Image Picture { get; } = new Image().Hidden();
        public Widget Lock { get; } = new Image("Icons/Lock").Hidden();
        public HintMark Hint { get; } = new();
    }
}
