namespace Quillmoor.Game.Shell;

/// <summary>The modal dialog with one or two buttons.</summary>
[Template(TemplatePath)]
public sealed partial class MessageBox : Popup
{
    const string TemplatePath = "GUI/MessageBox";

    public static void Message(string title, string message) => Open(title, message)?.cancel_button.Hide();

    /// <summary>A question is answered by one of its two buttons: it has no cross, so Esc leaves it open.</summary>
    public static void Question(string title, string message, Action? ok = null, Action? cancel = null) =>
        Open(title, message, ok, cancel)?.close_button.Hide();

    /// <summary>Asks before spending, unless the player has ticked "do not ask again" for this kind of purchase.</summary>
    public static void CostQuestion(string title, string message, Action? ok, Action? cancel, AskSkip skip, Sprite? currency, string cost)
    {
        // Without its dialog a question is not asked at all, even one that would have been skipped.
        if (ResourcesLoader.Get<Template>(TemplatePath) is null)
            return;
        if (MessageBoxData.GetAskSkip(skip))
            ok?.Invoke();
        else
            Open(title, message, ok, cancel)?.NewSetup(skip, currency, cost, cancel);
    }

    /// <summary>A dialog that stays. Its one button works only if there is something for it to do.</summary>
    public static void UnclosableError(string title, string message, Action? ok = null)
    {
        if (Open(title, message) is not { } box)
            return;

        box.cancel_button.Active = false;
        box.background_button.Interactable = box.close_button.Interactable = box.cancel_button.Interactable = false;
        box.ok_button.Interactable = ok is not null;
        box.ok_button.Clicked = ok;
    }

    static MessageBox? Open(string title, string message, Action? ok = null, Action? cancel = null)
    {
        var box = ResourcesLoader.Get<Template>(TemplatePath)?.Create<MessageBox>();
        box?.Setup(title, message, ok, cancel);
        return box;
    }

    void Setup(string title, string message, Action? ok, Action? cancel)
    {
        title_text.Text = title;
        message_text.Text = message;
        ok_button.Clicked = Close + ok;
        cancel_button.Clicked = Close + cancel;
        close_button.Clicked = Close;
    }

    void NewSetup(AskSkip skip, Sprite? currency, string cost, Action? cancel)
    {
        // Only a cost question's cross answers no as well.
        close_button.Clicked = Close + cancel;
        costRow.Active = toggle.Active = true;
        icon.Sprite = currency;
        costText.Text = cost;
        if (skip != AskSkip.None)
            toggle.Changed = on => MessageBoxData.AskSkipDic[skip] = on;
    }
}
