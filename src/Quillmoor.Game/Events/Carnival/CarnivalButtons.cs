namespace Quillmoor.Game.Events;

/// <summary>A day of the carnival, or one of its two tabs: lit when chosen, locked until its day opens, red while it has something to do.</summary>
public sealed class CarnivalDayBtn : Button
{
    static readonly Colour Chosen = new(1, 1, 1), Other = new(188 / 255f, 188 / 255f, 188 / 255f);

    /// <summary>The button's picture before it is tinted.</summary>
    public static readonly Skin Ground = Skin.Gold;

    readonly HintMark hintMark = new HintMark().Hidden();
    readonly Image lockMark = new Image("Icons/Lock").Sized(40).At(Anchor.TopLeft, 6, 6).Hidden();

    public CarnivalDayBtn(int index, string text) : base(Ground.Tinted(Other), text)
    {
        this.index = index;
        (button, bg) = (this, this);
        Sounds = false;
        Add(lockMark);
        Add(hintMark);
    }

    public readonly int index;
    public readonly Button button;
    public bool islock;
    public bool isHint;

    /// <summary>The background, tinted to show the chosen button: the button's own skin, so the caption keeps its colour.</summary>
    public readonly Widget bg;

    public void SethintMark(bool show) => hintMark.Active = isHint = show;

    public void setlock(bool locked) => lockMark.Active = islock = locked;

    public void setLightorGray(bool chosen) => bg.Skin = Ground.Tinted(chosen ? Chosen : Other);
}

/// <summary>A point milestone of the carnival's bar. It claims through its own request, not the cell's claim.</summary>
public sealed class CarnivalAwardBtn : EventRewardButton
{
    readonly Widget highLight = new Widget().Sized(Theme.CellSize).At(Anchor.Top)
        .Skinned(Skin.Flat(Colour.Hex(0xffd866).WithAlpha(0.12f)).Edged(Theme.Heading, 5)).Hidden();

    public CarnivalAwardBtn()
    {
        Sounds = false;
        Add(highLight);
    }

    public int id;
    public int type;
    public bool claimed;

    public void SetupAwardClaimed(int milestone, ItemData gift, int points, int state)
    {
        (id, type) = (milestone, state);
        SetupItemReward(gift);
        bottom_text.Text = $"{points}";
        UpdateEnabled();
    }

    public void UpdateEnabled()
    {
        claimed = type == 2;
        switch (type)
        {
            case 2:
                (claimed_mark.Active, highLight.Active, hint_mark.Active) = (true, false, false);
                Clicked = ShowDetail;
                break;
            case 1:
                (claimed_mark.Active, highLight.Active, hint_mark.Active) = (false, true, true);
                Clicked = ClaimCarnivalReward;
                break;
            case 0:
                (claimed_mark.Active, highLight.Active, hint_mark.Active) = (false, false, false);
                Clicked = ShowDetail;
                break;
            default:
                Clicked = null;
                break;
        }
    }

    public void ClaimCarnivalReward() => MainService.Carnival.Req3201(id);

    protected override void SaveClaimReward() { }
}

/// <summary>A piece of the carnival page that does nothing of its own: the carnival has no check-in, its days open by the clock.</summary>
public sealed class CarnivalCheckInBtn : Widget;
