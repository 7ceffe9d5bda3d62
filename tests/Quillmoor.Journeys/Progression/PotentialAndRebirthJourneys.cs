/*
 * Plays through a hero's potential and rebirth, from the panels that spend stones to the strength
 * the hero brings into battle. Tests with several acts measure strength in one act, change the
 * hero, and measure again after a restart, so a pass needs the server to have kept the change and
 * the battle to use it. The baseline sits in a local shared by the acts. Single-act tests set the
 * hero up directly on the server's role and check one panel's texts, limits or refusals.
 */
namespace Quillmoor.Journeys.Progression;

public sealed class PotentialAndRebirthJourneys
{
    /// <summary>
    /// Looked up afresh on each read, so it follows the current player data after a restart.
    /// </summary>
    static HeroData Knight => PlayerData.Instance.GetHeroDataByID(HeroID.Knight)!;

    [Fact]
    public void StonesBecomePotentialAndAnAdvertGivesThemBack()
    {
        int strength = 0;
        Journey.Play(game =>
        {
            game.Start(NamedRole.Late, turn =>
            {
                // Spending all but 3 leaves one stone fewer than the 4 that a raise costs.
                turn.Spend(ItemID.PotentialStone, turn.Role.Purse[ItemID.PotentialStone] - 3);
                turn.Role.Progress.HighestEndlessLevel = 1;
            });
            strength = StrengthInBattle(game);
        }, game =>
        {
            game.Start();
            game.Press("潜能");
            game.Press("一键升级");
            // With 3 stones against a cost of 4, the panel must not send a request at all.
            Assert.DoesNotContain(game.Requests, request => request.Id == 3006);

            game.Press("全部", UiQuery.ByName(nameof(ItemID.Tier1SpriteStone)));
            game.PressNamed("Plus", UiQuery.ByName(nameof(ItemID.Tier1SpriteStone)));
            game.PressNamed("Plus", UiQuery.ByName(nameof(ItemID.Tier3SpriteStone)));
            // Converting adds 508 to the 3 stones held, making 511. One raise at 4 then leaves the
            // 507 seen below.
            game.Sees("潜能石：+508");
            game.Press("转化");
            game.Press("升级", game.Find<PotentialDetail>());
            game.Sees("消耗：507/4");
            game.Press("一键升级");
            // One press spends as many stones as it takes to reach the cap of 120. The next press
            // finds nothing to raise and only says so.
            game.Sees("当前总潜能等级为: 120");
            game.Press("一键升级");
            game.Sees("骑士的潜能已达最高级，当前最高等级为120");
            game.Escape();
            game.Press("攻击力比例光环");
            // The choice counts only once the player's data shows it. The extra step after it lets
            // the toggle's second request go out before the requests are counted.
            game.Until(() => !Knight.selected_potential3_left);
            game.Step();
            // The push turns the right toggle on, and the toggle asks once more.
            Assert.Equal(2, game.Requests.Count(request => request.Id == 3006 && request.Data!["type"]!.GetValue<string>() == "5"));
            game.CheckInStep();
        }, game =>
        {
            game.Start();
            Assert.False(Knight.selected_potential3_left);
            // The full potential must add 400 + 200 = 600 strength to the baseline from the first
            // act.
            Assert.Equal(strength + 40 * 10 + 40 * 5, StrengthInBattle(game));
        }, game =>
        {
            game.Start();
            game.Press("潜能");
            game.Press("重置", game.Find<PotentialDetail>());
            game.WatchAdvert();
            game.Sees("当前总潜能等级为: 0");
            // All 511 stones are back, the 3 held at first and the 508 converted, so the reset
            // loses none.
            game.Sees("消耗：511/4");
            game.CheckInStep();
        }, game =>
        {
            game.Start();
            // With the potential back at 0, the strength must return exactly to the baseline.
            Assert.Equal(strength, StrengthInBattle(game));
        });
    }

    [Fact]
    public void ThePotentialPanelWritesOnlyItsOwnTexts() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn =>
        {
            // Three below the cap and one stone short of a raise, which settles the 117 and the
            // 3/4 looked for below.
            turn.Role.Heroes[HeroID.Knight].Potential = 117;
            turn.Spend(ItemID.PotentialStone, turn.Role.Purse[ItemID.PotentialStone] - 3);
        });
        game.Press("潜能");
        var texts = UiQuery.Texts(game.Find<PotentialDetail>());
        Assert.DoesNotContain(texts, text => text.Contains($"117/{PotentialDetail.MaxTotalPotentialLevel(Knight)}") || text.StartsWith("1 : "));
        var cost = UiQuery.All<Label>(game.Find<PotentialDetail>()).Single(label => label.PlainText == "消耗：3/4");
        // The cost keeps its usual colour even though 3 stones do not cover 4.
        Assert.NotEqual(Theme.Loss, cost.Colour);
        // The potentials are told by their texts alone.
        string[] attributeIcons = ["Icons/Strength", "Icons/Agility", "Icons/Intelligence", "Icons/Speed", "Icons/Rage", "Icons/Attack", "Icons/Star"];
        Assert.DoesNotContain(UiQuery.All<Image>(game.Find<PotentialDetail>()), image => attributeIcons.Contains(image.Sprite?.Path));
    });

    [Fact]
    public void HoldingTheButtonRaisesPotentialToTheCapAndSaysSoOnce() => Journey.Play(game =>
    {
        // Only three raises remain before 120, so a three-second hold goes on well past the cap.
        // The message about it must still open just once.
        game.Start(NamedRole.Late, turn => turn.Role.Heroes[HeroID.Knight].Potential = 117);
        game.Press("潜能");
        game.Hold(game.Find<CommonButton>(button => button.Text == "升级"), seconds: 3);
        Assert.Equal(PotentialDetail.MaxTotalPotentialLevel(Knight), Knight.PotentialLevel());
        Assert.Single(UiQuery.All<MessageBox>());
    });

    [Fact]
    public void ARebirthStartsOverAndItsChoiceFights()
    {
        int strength = 0;
        Journey.Play(game =>
        {
            game.Start(NamedRole.Late);
            game.Press("转生");
            game.Sees("转生说明");
            game.Escape();
            // Before the first rebirth its row must not accept a choice, so clicking a side leaves
            // the selection at SelectNone.
            UiQuery.Click(UiQuery.ByName("Left", UiQuery.ByName("Rebirth1"))!);
            Assert.Equal(RebirthSelection.SelectNone, Knight.rebirth_selections[0].selected_attr);

            // The text 转生 also stands on the control that opened the panel, so the button is found
            // by its type.
            game.Press(game.Find<CommonButton>(button => button.Text == "转生"));
            // The first rebirth takes 5 of 500 stones, leaving 495, and the next one costs 10.
            game.Sees("消耗转生石: 495/10");
            game.Until(() => Knight.Level() == 1);
            game.CheckInStep();
            game.Escape();
            // Measured after the rebirth, since the fall to level 1 changes the strength. The next
            // acts must differ from it by the choice alone.
            strength = StrengthInBattle(game);
        }, game =>
        {
            game.Start();
            game.Press("转生");
            // The explanation opened by itself on the first visit and must not come back after a
            // restart.
            Assert.False(game.Shows("转生说明"));
            game.Press("力量3000");
        }, game =>
        {
            game.Start();
            Assert.Equal(strength + 3000, StrengthInBattle(game));
        });
    }

    [Fact]
    public void APickedAttributeOutlastsAChangeOfSides() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn => turn.Role.Heroes[HeroID.Knight].Rebirth = 3);
        game.Press("转生");
        game.Escape();
        // The third rebirth's row, whose selection is at index 2 in rebirth_selections.
        var row = UiQuery.ByName("Rebirth3");
        game.PressNamed("Left", row);
        game.Press("8%概率绝对穿透");
        game.PressNamed("Right", row);
        game.PressNamed("Left", row);
        // Coming back to a side that already has a pick must restore it without opening the
        // chooser. Only Select opens it again.
        Assert.Null(UiQuery.Find<SelectAttributeCanvas>());
        Assert.Equal(AttributeType.概率绝对穿透, Knight.rebirth_selections[2].mythical_attr_type);
        game.Sees("8%概率绝对穿透");
        game.PressNamed("Select", row);
        game.Find<SelectAttributeCanvas>();

        // Goes through every type on offer, so one added to either list without a matching
        // attribute fails here.
        Assert.All(SelectAttributeCanvas.MythicalTypes,
            type => Assert.NotNull(RebirthDetail.CreateMythicalAttrAndDescription(type, 1).Attribute));
        Assert.All(SelectAttributeCanvas.AdditionalTypes,
            type => Assert.NotNull(RebirthDetail.CreateAdditionAttrAndDescription(type, 1).Attribute));
    });

    [Fact]
    public void AnAdditionalAttributeIsPickedAndAWornMythicalOneIsNot() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn =>
        {
            var smasher = turn.Role.Heroes[HeroID.Smasher];
            var ring = turn.GrantPiece(EquipmentSlot.Ring, EquipmentQuality.Mythical, level: 60);
            ring.SetUpAttributes([EquipmentFactory.CreateMythicalAttribute(EquipmentMetaDataQuery.MythicalAttr(AttributeType.概率绝对穿透)!, 60)]);
            // The ring has to be on the worn page and its uid in the suit's slot for the hero to
            // be wearing it.
            turn.Move(ring, Page.Worn);
            (smasher.Rebirth, smasher.CurrentSuit()[(int)EquipmentSlot.Ring]) = (3, ring.uid);
        });
        game.PressNamed(HeroMetaDataQuery.GetHeroMetaData(HeroID.Smasher).Name);
        game.Press("转生");
        game.Escape();

        game.PressNamed("Right", UiQuery.ByName("Rebirth1"));
        var offer = game.Find<RebirthSelectAttributeButton>();
        var text = UiQuery.Texts(offer).Single();
        game.Press(offer);
        // Checked on the server's role, so the pick was sent and kept and not merely drawn.
        Assert.Equal(501, game.Role.Heroes[HeroID.Smasher].RebirthAdditional[0]);
        Assert.Contains(UiQuery.Texts(UiQuery.ByName("Rebirth1")), shown => shown.EndsWith(text));

        game.PressNamed("Left", UiQuery.ByName("Rebirth3"));
        // The worn ring already has this attribute, so the offer is marked as a repeat and cannot
        // be pressed.
        Assert.False(game.Find<RebirthSelectAttributeButton>(row => UiQuery.Texts(row).Contains("8%概率绝对穿透(重复)")).Interactable);
    });

    [Fact]
    public void ARefusedRebirthGivesBackTheStonesThatThePanelTook() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late);
        game.Press("转生");
        game.Escape();
        // At 59 on the server the hero no longer qualifies, while the panel still lets the press
        // through. The refusal is therefore the server's.
        game.OnServer(turn => turn.Role.Heroes[HeroID.Knight].Level = 59);
        game.Press(game.Find<CommonButton>(button => button.Text == "转生"));
        game.Until(() => Knight.Level() == 59);
        // Back at 500 with the cost still 5: the stones the panel took are returned and no rebirth
        // is counted.
        game.Sees("消耗转生石: 500/5");
    });

    /// <summary>
    /// Starts a battle from the lobby and reads the strength of the hero in the first place. It
    /// leaves the game in that battle, so the acts call it last.
    /// </summary>
    static int StrengthInBattle(GameDriver game)
    {
        game.OpenLobby();
        game.StartBattle();
        return World.Scene.FindAll<BattleFieldManager>().Single().heroes[0]!.data_in_battle.属性点().strength;
    }
}
