namespace Quillmoor.Game.Progression;

/// <summary>The cell of a milestone's privilege or item on a tier's bar.</summary>
public sealed class WallPrivilegeBtn : EventRewardButton
{
    public WallPrivilegeBtn() => Clicked = ShowDetail;

    /// <param name="privilege">The milestone's code and values.</param>
    /// <param name="icon">The milestone's icon.</param>
    /// <param name="target">The total of the wall's lines that reaches the milestone.</param>
    public void setup(IReadOnlyList<int> privilege, int icon, int target)
    {
        var text = PrivilegeText.Of(privilege, 0, 0);
        var isItem = (WallPrivilegeCode)privilege.FirstOrDefault() == WallPrivilegeCode.ItemReward;
        var (folder, caption) = isItem ? ("KV/icon/", "已获取") : ("KV/newWall/", "已激活");
        var isReached = PlayerData.Instance.CityWall().Newlevel >= target;
        SetupPrivilege(text.Name, text.Count, Sprite.Load(folder + icon), isReached, caption, text.Description);
    }

    // The bar claims a milestone as it passes; the cell only shows it.
    protected override void SaveClaimReward() { }
}
