namespace Quillmoor.Game.Shell;

// The screens of the features around the tabs. A feature joins the bar by registering its screen's template under the path below;
// until it does, the button that would open it stays hidden.
public sealed partial class HeaderBar
{
    const string PetCanvasPath = "GUI/AdvancedSys/Pet/PetCanvas", FlagCanvasPath = "GUI/AdvancedSys/Flag/FlagCanvas";
    const string ArtifactCanvasPath = "GUI/AdvancedSys/Artifact/ArtifactCanvas", RunicCanvasPath = "KV/Prefabs/Runic/RunicCanvas";
    const string BlackShopCanvasPath = "KV/Prefabs/BlackShop/BlackShopCanvas", TriggerPackCanvasPath = "KV/Prefabs/TriggerPack/TriggerPackCanvas";
    const string ChangeNamePath = "KV/Prefabs/Common/ChangeNameCanvas", PlayerInfoPath = "KV/Prefabs/MainMenu/PlayerInfoCanvas";
    const string ShareButtonPath = "KV/Prefabs/Share/ShareButton", ShareCanvasPath = "KV/Prefabs/Share/ShareCanvas";
    const string ActivityTwoButtonPath = "KV/Prefabs/ActivityTwo/ActivityTwoButton", ActivityTwoCanvasPath = "KV/Prefabs/ActivityTwo/ActivityTwoCanvas";

    // These three live as long as the bar, hidden until opened.
    const string InAppPurchaseCanvasPath = "KV/Prefabs/Shop/InAppPurchaseCanvas", MailBoxCanvasPath = "KV/Prefabs/Mail/MailBoxCanvas";
    const string EventCanvasPath = "KV/Prefabs/Event/EventCanvas";

    Widget? in_app_purchase_canvas, mail_box_canvas, event_canvas;
    SceneObject? petCanvas, flagCanvas, artifactCanvas, runicCanvas, blackShopCanvas, shareCanvas, activityTwoCanvas, trigger_pack_canvas;
    HeaderBarButton? shareButton, activityTwoButton;

    public void OpenEventUI()
    {
        if (event_canvas is null)
            return;
        SetAllCanvasDisabled();
        event_canvas.Show();
    }

    public void OpenMailBox()
    {
        if (mail_box_canvas is null)
            return;
        SetAllCanvasDisabled();
        mail_box_canvas.Show();
    }

    /// <summary>Over the open tab, which stays as it is below.</summary>
    public void OpenInAppPurchase()
    {
        if (in_app_purchase_canvas is null)
            return;
        AudioManager.PlayClickAudio();
        ShowPurchase();
    }

    void ShowPurchase()
    {
        if (in_app_purchase_canvas is null)
            return;
        // Last among the bar's screens, so that it lies over the event hub or a screen made later, not under it.
        in_app_purchase_canvas.SetSiblingIndex(int.MaxValue);
        in_app_purchase_canvas.Show();
    }

    public void OpenPetUI()
    {
        AudioManager.PlayClickAudio();
        if (!PetSystemData.isPetOpen)
            PopupMessageCanvas.Popup("开服第四天开启");
        else if (!petCanvas.IsAlive())
            petCanvas = OpenFromList(advancedListCanvas, advancedButton, PetCanvasPath);
    }

    public void OpenFlagUI()
    {
        AudioManager.PlayClickAudio();
        if (!FlagSysData.IsUnlock())
            PopupMessageCanvas.Popup(string.Format(LockedText, RegaliaData.UnLockChallengeLevel));
        else if (!flagCanvas.IsAlive())
            flagCanvas = OpenFromList(advancedListCanvas, advancedButton, FlagCanvasPath);
    }

    public void OpenArtifact()
    {
        AudioManager.PlayClickAudio();
        if (!ArtifactSysData.IsUnlock())
            PopupMessageCanvas.Popup(string.Format(LockedText, RegaliaData.UnLockChallengeLevel));
        else if (!artifactCanvas.IsAlive())
            artifactCanvas = OpenFromList(advancedListCanvas, advancedButton, ArtifactCanvasPath);
    }

    public void OpenRunic()
    {
        AudioManager.PlayClickAudio();
        if (!AwakenData.isOpen)
            PopupMessageCanvas.Popup("开服第七天开启");
        else if (!runicCanvas.IsAlive())
            runicCanvas = OpenFromList(storeListCanvas, storeCollectButton, RunicCanvasPath);
    }

    public void OpenBlackShop()
    {
        AudioManager.PlayClickAudio();
        if (!BlackShopCanOpen)
            PopupMessageCanvas.Popup("通关无尽深渊20层后解锁");
        else if (!blackShopCanvas.IsAlive())
            blackShopCanvas = OpenFromList(storeListCanvas, storeCollectButton, BlackShopCanvasPath, "HeaderBar 无法载入黑市面板预制体");
    }

    public void OpenTriggerPackUI()
    {
        if (!trigger_pack_canvas.IsAlive() && Template.Exists(TriggerPackCanvasPath))
            trigger_pack_canvas = Template.Get(TriggerPackCanvasPath).Create(this);
    }

    public void OpenChangeNameUI()
    {
        if (Data.SelectServer)
            OpenPlayerInfo();
        else if (Template.Exists(ChangeNamePath))
            Template.Get(ChangeNamePath).Create(this);
    }

    public void OpenPlayerInfo()
    {
        if (Data.SelectServer && Template.Exists(PlayerInfoPath))
            Template.Get(PlayerInfoPath).Create(this);
    }

    public void ShowAdvancedList()
    {
        AudioManager.PlayClickAudio();
        if (!PetSystemData.isPetOpen)
        {
            PopupMessageCanvas.Popup("开服第四天开启");
            return;
        }

        Toggle(advancedListCanvas, advancedButton);
        petButton.SetTint(PetSystemData.isPetOpen);
        artifactButton.SetTint(ArtifactSysData.IsUnlock());
        flagButton.SetTint(FlagSysData.IsUnlock());
    }

    public void ShowStoreList()
    {
        Toggle(storeListCanvas, storeCollectButton);
        runicButton.SetTint(AwakenData.isOpen);
        blackShopButton.SetTint(BlackShopCanOpen);
        AskBlackShop();
        if (Data.Runic)
        {
            MainService.RunicService.Req7100(0);
            MainService.RunicService.Req7104(0);
        }
    }

    // The opener is lit only while its list is open.
    public void HideAdvancedListCanvas()
    {
        advancedListCanvas.Hide();
        advancedButton.SetHighlight(false);
    }

    public void HideStoreCanvas()
    {
        storeListCanvas.Hide();
        storeCollectButton.SetHighlight(false);
    }

    public void RefreshAdvancedButton()
    {
        advancedButton.SetTint(PetSystemData.isPetOpen);
        if (!PetSystemData.isPetOpen)
            HideAdvancedListCanvas();
    }

    /// <summary>The share feature's reminders: the daily share, the community and the questionnaire.</summary>
    public void CheckShareRed()
    {
        WxShareCanvas.CheckRed();
        WxCommunityCanvas.CheckRed();
        QuestionPart.CheckRed();
    }

    /// <summary>Destroys a reward popup that has been seen long enough.</summary>
    public IEnumerator<Wait> CloseRewardUI(SceneObject reward)
    {
        yield return Wait.Seconds(2);
        reward.Destroy();
    }

    static bool BlackShopCanOpen => BlackShopData.canOpen;

    static void AskBlackShop()
    {
        if (Data.BlackShop)
            MainService.BlackShopService.Req4020(0);
    }

    void MakeFeatureScreens()
    {
        in_app_purchase_canvas = MakeHidden(InAppPurchaseCanvasPath);
        mail_box_canvas = MakeHidden(MailBoxCanvasPath);
        event_canvas = MakeHidden(EventCanvasPath);

        Widget? MakeHidden(string path)
        {
            if (!Template.Exists(path) || Template.Get(path).Build() is not Widget made)
                return null;
            made.Active = false;
            return Add(made);
        }
    }

    void FreshShopHint()
    {
        var packs = Player.TriggerPackData();
        trigger_pack_button.Active = Data.TriggerPack && Template.Exists(TriggerPackCanvasPath) && packs.isShow();
        trigger_pack_button.SetHintVisible(packs.isRed(0));
    }

    void OpenPurchaseTab(Action<IPurchaseTabs> choose)
    {
        // The plus buttons go straight to a page of the purchase screen, without a click; the page chosen before is not shown on the way.
        if (in_app_purchase_canvas is IPurchaseTabs tabs)
            choose(tabs);
        else
            ShowPurchase();
    }

    void Toggle(Widget list, MainMenuButton opener)
    {
        if (list.Active)
        {
            list.Active = false;
            opener.SetHighlight(false);
            return;
        }

        // Over whatever screen the bar shows beside the tabs, which stays open under it; level with the button that opens it,
        // or, where that would run past the foot of the screen, with that button's foot.
        list.SetSiblingIndex(int.MaxValue);
        list.Active = true;
        UiRoot.LayOut();
        var (bar, button) = (CanvasBounds, opener.CanvasBounds);
        var top = button.Top + list.CanvasBounds.Height > bar.Bottom ? button.Bottom - list.CanvasBounds.Height : button.Top;
        list.PinInset = new Vector2(bar.Right - tabRoom.CanvasBounds.Right, top - bar.Top);
        opener.SetHighlight(true);
    }

    SceneObject? OpenFromList(Widget list, MainMenuButton opener, string path, string? missingText = null)
    {
        SetAllCanvasDisabled();
        list.Hide();
        opener.SetHighlight(true);
        if (!Template.Exists(path))
        {
            Log.Error(missingText ?? $"无法加载界面：{path}");
            return null;
        }

        return Template.Get(path).Create(this);
    }

    HeaderBarButton? MakeBarButton(string path, Action open)
    {
        if (!Template.Exists(path))
            return null;
        var button = Template.Get(path).Create<HeaderBarButton>(topBackground);
        // Its screen clicks as it closes all; a press while the screen is open makes no sound.
        button.Sounds = false;
        button.OnClick(open);
        return button;
    }

    void OpenShareUI()
    {
        if (shareCanvas.IsAlive())
            return;
        SetAllCanvasDisabled();
        if (Template.Exists(ShareCanvasPath))
            shareCanvas = Template.Get(ShareCanvasPath).Create(this);
    }

    void OpenActivityTwoUI()
    {
        if (activityTwoCanvas.IsAlive())
            return;
        SetAllCanvasDisabled();
        if (Template.Exists(ActivityTwoCanvasPath))
            activityTwoCanvas = Template.Get(ActivityTwoCanvasPath).Create(this);
    }

    void DestroyTemplateScreens()
    {
        foreach (var screen in new[] { petCanvas, flagCanvas, artifactCanvas, shareCanvas, activityTwoCanvas, runicCanvas, blackShopCanvas, trigger_pack_canvas })
        {
            if (screen.IsAlive())
                screen.Destroy();
        }
    }
}

/// <summary>The purchase screen's two tabs that the bar's plus buttons open.</summary>
public interface IPurchaseTabs
{
    void ShowOther();

    void ShowDiamond();
}
