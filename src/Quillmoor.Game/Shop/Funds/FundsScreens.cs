/*
 * Defines the screens of the growth funds, one class for each fund, all built on BaseFundsUI. Each
 * gives the base its title, names its fund id through StartAs, heads the screen with the player's
 * current progress and fills the rows when server data is handled. FundsPart creates them by
 * template path, so a class's path, its title id and its StartAs id must all stand for the same
 * fund.
 */
namespace Quillmoor.Game.Shop;

/// <summary>The fund that follows the challenge levels passed.</summary>
[Template("KV/Prefabs/Activity/Funds/BattleFundsCanvas")]
public sealed class BattleFundsUI() : BaseFundsUI(FundKinds.Title(1))
{
    protected override void StartFund() => StartAs(1);

    /// <summary>
    /// Shows the level as it is: 35 passed levels read "35关".
    /// </summary>
    protected override void Setup() => ShowHeader("当前闯关: ", Battles.passChallengeLevel + "关");

    protected override void UpdateSvrData() => FillRows();
}

/// <summary>The fund that follows the wall's stage.</summary>
[Template("KV/Prefabs/Activity/Funds/WallFundsCanvas")]
public sealed class WallFundsUI() : BaseFundsUI(FundKinds.Title(2))
{
    protected override void StartFund() => StartAs(2);

    /// <summary>
    /// The header takes CurJieji, while the open test takes Curjiejiindex from the same CityWall.
    /// </summary>
    protected override void Setup() => ShowHeader("城墙等级: ", PlayerData.Instance.CityWall().CurJieji);

    protected override void UpdateSvrData() => FillRows();
}

/// <summary>The fund that follows the treasure house's floors.</summary>
[Template("KV/Prefabs/Activity/Funds/DragonFundsCanvas")]
public sealed class DragonFundsUI() : BaseFundsUI(FundKinds.Title(3))
{
    protected override void StartFund() => StartAs(3);

    /// <summary>
    /// Funds 3 and 5 both show TreasureHouseLevel; FundKinds.Progress counts it less one, so level
    /// 12 is a progress of 11.
    /// </summary>
    protected override void Setup() => ShowHeader("当前龙王层数: ", Floors(Battles.TreasureHouseLevel));

    protected override void UpdateSvrData() => FillRows();
}

/// <summary>The wall's second fund, open once the first is bought.</summary>
[Template("KV/Prefabs/Activity/Funds/WallFunds2Canvas")]
public sealed class WallFundsUI2() : BaseFundsUI(FundKinds.Title(4))
{
    /// <summary>
    /// Whether this fund is open depends on its Condition in the table: a pair "4;2" holds when
    /// fund 2's record has pay equal to 1.
    /// </summary>
    protected override void StartFund() => StartAs(4);

    protected override void Setup() => ShowHeader("城墙等级: ", PlayerData.Instance.CityWall().CurJieji);

    protected override void UpdateSvrData() => FillRows();
}

/// <summary>The treasure house's second fund.</summary>
[Template("KV/Prefabs/Activity/Funds/DragonFunds2Canvas")]
public sealed class DragonFunds2UI() : BaseFundsUI(FundKinds.Title(5))
{
    protected override void StartFund() => StartAs(5);

    protected override void Setup() => ShowHeader("当前龙王层数: ", Floors(Battles.TreasureHouseLevel));

    protected override void UpdateSvrData() => FillRows();
}

/// <summary>The fund that follows the endless floors.</summary>
[Template("KV/Prefabs/Activity/Funds/WujingFundsCanvas")]
public sealed class WujingFundsUI() : BaseFundsUI(FundKinds.Title(6))
{
    protected override void StartFund() => StartAs(6);

    /// <summary>
    /// Funds 6, 7 and 8 share this header, as they follow the same HighestEndlessLevel;
    /// FundKinds.Milestones gives each its own table.
    /// </summary>
    protected override void Setup() => ShowHeader("当前无尽深渊层数: ", Floors(Battles.HighestEndlessLevel));

    protected override void UpdateSvrData() => FillRows();
}

/// <summary>The endless floors' second fund.</summary>
[Template("KV/Prefabs/Activity/Funds/WujingFunds2Canvas")]
public sealed class WujingFunds2UI() : BaseFundsUI(FundKinds.Title(7))
{
    protected override void StartFund() => StartAs(7);

    protected override void Setup() => ShowHeader("当前无尽深渊层数: ", Floors(Battles.HighestEndlessLevel));

    protected override void UpdateSvrData() => FillRows();
}

/// <summary>The endless floors' third fund.</summary>
[Template("KV/Prefabs/Activity/Funds/WujingFunds3Canvas")]
public sealed class WujingFunds3UI() : BaseFundsUI(FundKinds.Title(8))
{
    /// <summary>
    /// The last id that FundKinds.Count covers; a ninth fund would need that count and the arrays
    /// indexed by id extended together.
    /// </summary>
    protected override void StartFund() => StartAs(8);

    protected override void Setup() => ShowHeader("当前无尽深渊层数: ", Floors(Battles.HighestEndlessLevel));

    protected override void UpdateSvrData() => FillRows();
}
