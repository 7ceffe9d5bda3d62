namespace Quillmoor.Game.Progression;

/// <summary>Announces what a milestone has just given.</summary>
public sealed class PrivilegeCanvas : Popup
{
    readonly Image iconImg = new Image().Sized(200);
    readonly Label detailText_1 = Label.Value(size: 38).Centred(), detailText_2 = Label.Value(size: 38).Centred().Coloured(Theme.Gain);
    readonly Label titleText;

    // The popup's heading picture: it is part of the look, never changed by code.
    readonly Image titleImg = new Image("KV/newWall/title").Sized(440, 80);

    // The cross, and the dimmed screen behind the popup: either closes it.
    readonly Button closeBtn, closePanel;

    public PrivilegeCanvas()
    {
        (closeBtn, closePanel, titleText) = (CloseButton, Backdrop, TitleLabel);
        closeBtn.Clicked = closePanel.Clicked = close;
        Frame("", width: 800, new Column
        {
            new Row(justify: Align.Centre) { titleImg },
            new Showcase { iconImg }.Tall(360),
            new Well { detailText_1, detailText_2 },
        });
    }

    /// <param name="privilege">The milestone's code and values.</param>
    /// <param name="icon">The milestone's icon.</param>
    /// <param name="nextdamage">The team attack that the plain level gave.</param>
    /// <param name="nexthealth">The wall health that the plain level gave.</param>
    public void Setup(IReadOnlyList<int> privilege, int icon, float nextdamage, float nexthealth)
    {
        // An item reward is claimed, not announced.
        if ((WallPrivilegeCode)privilege.FirstOrDefault() == WallPrivilegeCode.ItemReward)
        {
            Close();
            return;
        }
        var text = PrivilegeText.Of(privilege, nextdamage, nexthealth);
        (titleText.Text, detailText_1.Text, detailText_2.Text) = (text.Title, text.Line1, text.Line2);
        iconImg.Sprite = Sprite.Load($"KV/newWall/{icon}");
        if ((WallPrivilegeCode)privilege.FirstOrDefault() == WallPrivilegeCode.PetSlots)
            Eventer.Ins.Run(EventName.Refresh_AdvancedButton);
    }

    public void close() => Close();
}
