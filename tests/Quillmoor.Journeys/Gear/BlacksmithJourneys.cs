namespace Quillmoor.Journeys.Gear;

public sealed class BlacksmithJourneys
{
    static EquipmentData? Backpacked(GameDriver game, long uid) => game.Player.Backpack().GetEquipmentDataByUID(uid);

    static void PutIn(GameDriver game, long uid)
    {
        game.Press(game.Find<EquipmentButton>(cell => cell.Piece?.uid == uid));
        game.Press("放入");
    }

    [Fact]
    public void APieceIsReforgedRefinedWithALockAndEnhancedAndAWornOneByItsShortcut()
    {
        long uid = 0, worn = 0;
        int enhanced = 0;
        Journey.Play(game =>
        {
            game.Start(NamedRole.Late, turn =>
            {
                var piece = turn.GrantPiece(EquipmentSlot.Ring, EquipmentQuality.Legendary, 10);
                piece.Attributes()[0].SetQuality(EquipmentAttributeQuality.T1);
                uid = piece.uid;
                worn = turn.Role.Heroes[NamedRoles.Team[0]].Suits[0][(int)EquipmentSlot.Ring];
            });
            var coins = game.Player.Coin();
            game.Press("锻造");
            PutIn(game, uid);
            game.Sees("473");
            Assert.DoesNotContain(UiQuery.All<EquipmentButton>(), cell => cell.Piece?.uid == uid);
            game.PressNamed("Reforge");
            game.Until(() => game.Player.Coin() == coins - 473);

            game.Press("洗炼");
            game.Sees("944");
            game.PressNamed("LockAttribute");
            game.Press("锁定第一个附加词条");
            game.Press("确定");
            game.Sees("已锁定第一条");
            game.Sees("4720");
            var locked = RefinementMode.Additionals(Backpacked(game, uid)!).First!.type;
            coins = game.Player.Coin();
            game.PressNamed("Refine");
            game.Until(() => game.Player.Coin() == coins - 4720);
            Assert.Equal(locked, RefinementMode.Additionals(Backpacked(game, uid)!).First!.type);

            game.Press("强化");
            game.Sees("629");
            game.Sees("成功率：90%");
            game.PressNamed("RaiseChance");
            game.WatchAdvert();
            game.Sees("成功率：100%");
            game.PressNamed("Enhance");
            game.Until(() => Backpacked(game, uid)!.EnhancementLevel() == 1);
            game.Sees("成功率：90%");
            game.Sees("等级: 10(1)");

            game.Press("英雄");
            game.PressNamed("Ring");
            game.Press("强化", game.Find<EquipmentOperationCanvas>());
            game.Sees("成功率：");
            Assert.Equal(worn, IBlacksmithMode.CurrentEquipmentData()!.uid);
            var before = game.Player.GetHeroDataByID(NamedRoles.Team[0])!.GetEquipmentDataByUID(worn)!.EnhancementLevel();
            game.PressNamed("Enhance");
            game.Until(() => game.Player.GetHeroDataByID(NamedRoles.Team[0])!.GetEquipmentDataByUID(worn)!.EnhancementLevel() != before);
            enhanced = game.Player.GetHeroDataByID(NamedRoles.Team[0])!.GetEquipmentDataByUID(worn)!.EnhancementLevel();
            game.CheckInStep();
        }, game =>
        {
            game.Start();
            game.Press("锻造");
            Assert.Equal(1, Backpacked(game, uid)!.EnhancementLevel());
            Assert.Equal(enhanced, game.Player.GetHeroDataByID(NamedRoles.Team[0])!.GetEquipmentDataByUID(worn)!.EnhancementLevel());
            PutIn(game, uid);
            game.Press("洗炼");
            game.Sees("已锁定第一条");
        });
    }
}
