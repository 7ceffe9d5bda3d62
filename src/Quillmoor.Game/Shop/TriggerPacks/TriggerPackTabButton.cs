namespace Quillmoor.Game.Shop;

/// <summary>One group's tab: its name, its own countdown and a mark while a free pack of it waits.</summary>
public sealed class TriggerPackTabButton : Toggle
{
    TriggerPackTypeDataStruct? typevo;

    public TriggerPackTabButton() : base(Skin.Gold, Skin.Dark)
    {
        (Flow, Gap, CrossAlign, Padding) = (Flow.Column, 4, Align.Centre, (12f, 10f));
        Add(bg);
        Add(packName);
        Add(remainTime);
        Add(hintMark);
        hintMark.Active = false;
        toggle = this;
    }

    public readonly Image bg = new Image("Icons/Gift").Sized(56);
    public readonly HintMark hintMark = new();
    public readonly Label packName = Label.Value(size: 30).Centred();
    public readonly Label remainTime = new Label("", Theme.SmallSize, Theme.Gain).Centred().OneLine();
    public readonly Toggle toggle;

    public void SetUp(TriggerPackTypeDataStruct? record)
    {
        typevo = record;
        Active = record is not null;
        if (record?.config is { } row)
            packName.Text = row.Name;
    }

    // White and light green are lost on the gold of the open tab; it takes the dark ink of gold buttons.
    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        (packName.Colour, remainTime.Colour) = IsOn ? (Skin.Gold.Ink, Skin.Gold.Ink) : (Theme.Text, Theme.Gain);
    }

    public void SetRemainTime(string text) => remainTime.Text = text;

    public void SetHint(bool on) => hintMark.Active = on;

    public TriggerPackTypeDataStruct? GetTypeVO() => typevo;

    public TriggerPackTypeDataStruct? GetTriggerPackTypeDataStruct() => typevo;
}
