namespace Quillmoor.Game.Progression;

/// <summary>The cell of a milestone's privilege or item on a tier's bar.</summary>
public sealed class WallPrivilegeBtn : EventRewardButton
{
    public WallPrivilegeBtn() => Clicked = ShowDetail;

    public void setup(L_cq_sjmb milestone)
    {
        var text = PrivilegeText.Of(milestone);
        var (folder, caption) = milestone.Code == WallPrivilegeCode.ItemReward ? ("KV/icon/", "已获取") : ("KV/newWall/", "已激活");
        var isReached = PlayerData.Instance.CityWall().Newlevel >= milestone.Need_sj;
        SetupPrivilege(text.Name, text.Count, Sprite.Load(folder + milestone.Icon), isReached, caption, text.Description);
    }

    // The bar claims a milestone as it passes; the cell only shows it.
    protected override void SaveClaimReward() { }
}
