namespace Quillmoor.Game.Progression;

/// <summary>Announces what a milestone has just given.</summary>
public sealed class PrivilegeCanvas : Popup
{
    readonly Image iconImg = new Image().Sized(200);
    readonly Label detailText_1 = Label.Value(size: 38).Centred(), detailText_2 = Label.Value(size: 38).Centred().Coloured(Theme.Gain);

    public PrivilegeCanvas()
    {
        Backdrop.Clicked = Close;
        Frame("", width: 800, new Column { new Showcase { iconImg }.Tall(360), new Well { detailText_1, detailText_2 } });
    }

    public void Setup(L_cq_sjmb milestone)
    {
        var text = PrivilegeText.Of(milestone);
        (TitleLabel.Text, detailText_1.Text, detailText_2.Text) = (text.Title, text.Line1, text.Line2);
        iconImg.Sprite = Sprite.Load($"KV/newWall/{milestone.Icon}");
        if (milestone.Code == WallPrivilegeCode.PetSlots)
            Eventer.Ins.Run(EventName.Refresh_AdvancedButton);
    }
}
