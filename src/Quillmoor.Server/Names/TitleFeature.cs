/*
 * Counts login days, checks every title's condition against the role's progress, and lets the
 * player wear a title or head frame. Login updates the day count first and then runs the award
 * check, so a title for login days can arrive on the day it is reached. Wearing doesn't consult
 * the earned set: it looks for the title's item in the purse, which the award mail carries.
 */
namespace Quillmoor.Server;

/// <summary>The worn title and head frame, the titles earned so far, and the days on which the role logged in.</summary>
public sealed class Titles
{
    public int Worn;
    public int WornHead;
    public HashSet<int> Earned = [];
    public int LoginDays;
    public long LastLoginDay;
}

/// <summary>Earns titles as their conditions are met, each once, by mail; and wears one that the backpack holds.</summary>
public sealed class TitleFeature : Feature
{
    public const int StagePassed = 1, EndlessLevel = 2, HeroesUnlocked = 3, LoginDays = 4;

    // Besides the title's own item.
    public const int TitleMailDiamonds = 50;

    public override void OnLogin(Turn turn)
    {
        var titles = turn.Get<Titles>();
        var today = Calendar.StartOfDay(turn.Now);
        // Compares starts of days, so a second login on the same day adds nothing. The days need
        // not follow one another: a gap neither resets the count nor adds to it.
        if (titles.LastLoginDay != today)
            (titles.LastLoginDay, titles.LoginDays) = (today, titles.LoginDays + 1);
        Award(turn);
    }

    public override void OnTime(Turn turn)
    {
        if (turn.KnownDetail is not null)
            Award(turn);
    }

    public override void Describe(Role role, JsonObject detail)
    {
        detail["shizhuang_title"] = role.Get<Titles>().Worn;
        detail["shizhuang_icon"] = role.Get<Titles>().WornHead;
    }

    [Handles(4012)]
    static void Wear(Turn turn, Args args)
    {
        var type = args.Int("type", (int)FashionType.Title, (int)FashionType.Head);
        var id = args.Int("id");
        var titles = turn.Get<Titles>();
        // An id of 0 skips the checks and clears the slot that the type selects.
        if (id != 0)
        {
            var row = L_shizhuang.GetData(id) ?? throw Refusal.Malformed("no such title");
            Refuse.If(row.Type != type, "称号类型不符");
            Refuse.If(turn.Role.Purse[(ItemID)row.Goods_id] <= 0, "尚未获得该称号");
        }

        if (type == (int)FashionType.Title)
            titles.Worn = id;
        else
            titles.WornHead = id;
    }

    /// <summary>
    /// An unknown kind counts as 0, so a row of that kind is earned only if its condition value is
    /// 0 or less.
    /// </summary>
    public static int Progress(Turn turn, int kind) => kind switch
    {
        StagePassed => turn.Role.Progress.ChallengeLevelPass,
        EndlessLevel => turn.Role.Progress.HighestEndlessLevel,
        HeroesUnlocked => turn.Role.Heroes.All.Count(hero => hero.Unlocked),
        LoginDays => turn.Get<Titles>().LoginDays,
        _ => 0,
    };

    static void Award(Turn turn)
    {
        var titles = turn.Get<Titles>();
        foreach (var row in L_shizhuang.GetAllTitleData())
        {
            if (titles.Earned.Contains(row.Id) || Progress(turn, row.GetConditionType()) < row.GetConditionValue())
                continue;
            // Recorded by row id as the mail goes out, not when it is claimed, so later checks
            // skip the row and send no second mail.
            titles.Earned.Add(row.Id);
            turn.SendMail("获得称号：" + row.Name, $"恭喜您达成「{row.Condition_txt}」，获得称号「{row.Name}」。\\n领取后可在玩家信息中穿戴。",
                $"1_{row.Goods_id};1|1_{(int)ItemID.Diamond};{TitleMailDiamonds}");
        }
    }
}
