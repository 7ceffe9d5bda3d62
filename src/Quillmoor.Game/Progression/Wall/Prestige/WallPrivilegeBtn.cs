namespace Quillmoor.Game.Progression;

/// <summary>The cell of a milestone's privilege or item on a tier's bar.</summary>
public sealed class WallPrivilegeBtn : EventRewardButton
{
    public readonly Label nameText;

    public WallPrivilegeBtn() => (Clicked, nameText) = (ShowDetail, bottom_text);

    /// <param name="privilege">The milestone's code and values.</param>
    /// <param name="icon">The milestone's icon.</param>
    /// <param name="target">The total of the wall's lines that reaches the milestone.</param>
    public void setup(IReadOnlyList<int> privilege, int icon, int target)
    {
        var (text, picture, isReached, caption) = Look(privilege, icon, target);
        SetupPrivilege(text.Name, text.Count, picture, isReached, caption, text.Description);
    }

    /// <summary>Writes the picture, count, name and claimed mark alone, leaving what a press shows as it was.</summary>
    public void SetShown(IReadOnlyList<int> privilege, int icon, int target)
    {
        var (text, picture, isReached, caption) = Look(privilege, icon, target);
        (reward_icon.Sprite, nameText.Text) = (picture, text.Name);
        ShowCount(text.Count);
        ShowClaimed(isReached, caption);
    }

    static (PrivilegeText Text, Sprite? Picture, bool IsReached, string Caption) Look(IReadOnlyList<int> privilege, int icon, int target)
    {
        var isItem = (WallPrivilegeCode)privilege.FirstOrDefault() == WallPrivilegeCode.ItemReward;
        var (folder, caption) = isItem ? ("KV/icon/", "已获取") : ("KV/newWall/", "已激活");
        return (PrivilegeText.Of(privilege, 0, 0), Sprite.Load(folder + icon), PlayerData.Instance.CityWall().Newlevel >= target, caption);
    }

    // The bar claims a milestone as it passes; the cell only shows it.
    protected override void SaveClaimReward() { }
}
