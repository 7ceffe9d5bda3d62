namespace Quillmoor.Server;

/// <summary>The day's renames: how many were free and how many there were in all.</summary>
public sealed class Renames
{
    public int FreeUsed;
    public int Used;
}

/// <summary>Renames the role under the popup's rules, once free a day and then for diamonds, up to the day's limit.</summary>
public sealed class RenameFeature : Feature
{
    public override void OnNewDay(Turn turn) => (turn.Get<Renames>().FreeUsed, turn.Get<Renames>().Used) = (0, 0);

    public override void Describe(Role role, JsonObject detail)
    {
        var renames = role.Get<Renames>();
        detail["change_name_free"] = renames.FreeUsed;
        detail["change_name_cost"] = renames.Used;
    }

    [Handles(4010)]
    static void Rename(Turn turn, Args args)
    {
        var name = args.Has("newname") ? args.Typed("newname") : throw No("名字不能为空");
        var renames = turn.Get<Renames>();
        var free = renames.FreeUsed < ChangeNameRules.MaxFreeTimes;
        if (renames.Used >= ChangeNameRules.MaxCostTimes)
            throw No("今日改名次数已用完");
        if (!free && turn.Role.Purse[ItemID.Diamond] < ChangeNameRules.Cost)
            throw No("货币数量不足");
        if (ChangeNameRules.Refusal(name) is { } refusal)
            throw No(refusal);
        if (name == turn.Role.Identity.Name)
            throw No("新名字与当前名字相同");
        if (turn.Server.AllRoles.Any(role => role.Id != turn.Role.Id && role.Identity.Name == name))
            throw No("该名字已被使用");

        if (free)
            renames.FreeUsed++;
        else
            turn.Spend(ItemID.Diamond, ChangeNameRules.Cost);
        renames.Used++;
        turn.Role.Identity.Name = name;
        turn.Reply(new { success = 1 });
    }

    // The popup shows no toast for a refusal it did not see coming: only the reply says no.
    static Refusal No(string text) => new(text) { Reply = new { success = 0 }, IsSilent = true };
}
