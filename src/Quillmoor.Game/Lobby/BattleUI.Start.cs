namespace Quillmoor.Game.Lobby;

// The checks before a battle, and the request that starts it.
public sealed partial class BattleUI
{
    /// <summary>The endless mode takes a multiple only in auto battle. The energy check counts it whatever the switch says.</summary>
    int Multiple => current_mode != Mode.EndlessMode || AutoBattleCanvas.is_in_auto_battle ? Progress.GetModeMultiple(current_mode) : 1;

    /// <summary>True when the request is out or the player is being asked to confirm it.</summary>
    public bool StartBattle()
    {
        BattleTextCanvas.is_damage_text_hidden = OptionCanvas.IsDamageTextHidden();
        if (Objection() is { } objection)
        {
            MessageBox.Message("无法开始战斗", objection);
            return false;
        }

        CurrentPanel.Confirm(StartBattleInner);
        return true;
    }

    string? Objection()
    {
        var rules = ModeRules.Of(current_mode);
        var energy = rules.Energy * Multiple;
        if (team_hero_slots.All(slot => slot.Hero == HeroID.None))
            return "请至少添加一个英雄到队伍中。";
        if (rules.DropsEquipment && Player.Backpack().IsFull())
            return "背包已满，请清理背包后再开始战斗";
        if (CurrentPanel.Objection() is { } objection)
            return objection;
        if (Player.Energy() < energy)
            return string.Format(rules.LowEnergyText, energy);
        if (rules.Ticket is { } ticket && !Player.Backpack().HasItem((int)ticket))
            return "道具不足";
        return current_mode == Mode.WorldBoss && Progress.WorldBossData.WorldBossCount <= 0 ? "挑战次数不足\n挑战次数每天凌晨6点重置" : null;
    }

    public void StartBattleInner()
    {
        var (auto, db) = (AutoBattleCanvas.is_in_auto_battle, Data.MultipleEnergy && Multiple > 1 ? Multiple : 0);
        MainService.Battle.Req3020(current_mode, CurrentPanel.CurrentLevel, Player.CurrentTeamIndex, auto, db);
        Player.BattleServerData().ResetAllData();
    }

    public void Reconnect()
    {
        AskAfterLostTutorialAnswer();
        if (!BattleSercvice.isWaiting3020)
            return;
        current_mode = Progress.serverPlayMode;
        StartBattleInner();
    }
}
