/*
 * Creates the tab from a template, and opens and destroys its page. Both the button and the page
 * may be null, so code that uses them has to allow for that: the button until it has been created,
 * the page whenever it is not open. DisableAll calls HideMagicHall before another page opens.
 */
namespace Quillmoor.Game.Events;

// The magic-hall tab, made the first time the hub shows with its switch on, third in the column.
public sealed partial class EventCanvas
{
    const string MagicHallPath = "KV/Prefabs/MagicHall/MagicHallPart", EventButtonPath = "KV/Prefabs/Common/EventButton";

    public MagicHallCanvas? MagicHallPage => magicHallPart;

    public EventButton? MagicHallTab => magicHallButton;

    public EventButton? GetNewEventButton() =>
        Template.Find(EventButtonPath)?.Build() is EventButton button ? eventButtonContent.Add(button.Tall(112)) : null;

    public void CreateMagicHallButton()
    {
        // The assignment comes last in the condition, so it runs only with the switch on and no
        // tab yet; a repeated call adds no second tab.
        if (!Data.MagicHall || magicHallButton is not null || (magicHallButton = GetNewEventButton()) is null)
            return;
        magicHallButton.SetSiblingIndex(2);
        magicHallButton.SetIcon("KV/MagicHall/ic_1", "ic_1");
        magicHallButton.Setup("魔法殿堂", "完成任务进入魔法殿堂", SwitchToMagicHall, 0);
    }

    public void SwitchToMagicHall()
    {
        if (magicHallPart is not null)
            return;
        DisableAll();
        magicHallButton?.SetSelected(true);
        if (Template.Find(MagicHallPath)?.Build() is MagicHallCanvas page)
            magicHallPart = ContentBackground.Add(page);
    }

    void HideMagicHall()
    {
        magicHallButton?.SetSelected(false);
        magicHallPart?.Destroy();
        magicHallPart = null;
    }
}
