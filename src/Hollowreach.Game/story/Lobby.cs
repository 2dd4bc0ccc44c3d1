using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

/// <summary>
/// The story lobby, a panel of the dungeon page: each visit runs its checks and shows the day's choices (invade,
/// the store, rest, the dark dealer, a talk), and takes over for the hero-attack preview.
/// </summary>
public sealed partial class Lobby : Behaviour
{
    /// <summary>Holder of the lobby's standing character.</summary>
    public RectTransform? rtLobbyChar;

    /// <summary>The standing character shown on the main screen.</summary>
    public StandingUnit? unit;

    /// <summary>The main screen's buttons, filled in order; each has a label, an action and a mark image.</summary>
    public List<SimpleAction> listLobbyButton = [];

    public Node? rtCenterActoin;
    public Text? textCenterActoin;
    public SimpleAction? saCenterActoin, saCenterActoin2;

    /// <summary>The back button of the talk and store views, which lie under the dungeon's own top bar.</summary>
    public SimpleAction? saViewBack;

    public Node? goStoreView;
    public List<SimpleAction> listStoreCardItem = [];

    /// <summary>The story units of the lobby's character and of the three heroines.</summary>
    public const short LobbyCharID = 1, MikoID = 2, LunarID = 7, QueenID = 12;

    /// <summary>How large the standing character is drawn, and where it stands in its holder.</summary>
    public const float CharScale = 3f;

    public static readonly System.Numerics.Vector2 CharPosition = new(0f, -70f);

    protected override void Awake()
    {
        bLockTopbar = false;
        Reset();
    }

    /// <summary>Opens the lobby on the screen of <paramref name="eType"/>; for the main screen its checks follow.</summary>
    public void Init(LobbyType eType, bool bInit)
    {
        switch (eType)
        {
            case LobbyType.eDarkDealer:
                OpenDarkDealer(bInit);
                return;
            case LobbyType.eStore:
                OpenStore();
                return;
        }
        SetMain();
        RunMainChecks();
    }

    /// <summary>Hides every part of the lobby.</summary>
    public void Reset()
    {
        rtCenterActoin?.SetActive(false);
        foreach (SimpleAction button in listLobbyButton)
        {
            button.Node.SetActive(false);
            button.img?.Node.SetActive(false);
        }
        rtBattlePreview?.SetActive(false);
        goTalkView?.SetActive(false);
        goStoreView?.SetActive(false);
        saViewBack?.Node.SetActive(false);
        if (pageDefence.obj is { } page)
        {
            page.isMWInfoOn = false;
        }
    }

    /// <summary>The main screen: the character's face and the day's buttons.</summary>
    public void SetMain()
    {
        Reset();
        SettingLeftUnit(LobbyCharID);
        ShowFace();
        int next = 0;
        SimpleAction? Take() => next < listLobbyButton.Count ? listLobbyButton[next++] : null;

        if (Take() is { } invade)
        {
            invade.Init(() =>
            {
                invade.img?.Node.SetActive(false);
                OpenInvade();
            }, BData.GetStrings("ui_invade"), true, true);
            invade.img?.Node.SetActive(isInvadeMarked());
        }
        Take()?.Init(Clicked(() => Init(LobbyType.eStore, false)), TaskName(TaskKey.eTotalDealer), true, true);
        Take()?.Init(Clicked(OpenRest), TaskName(TaskKey.eRest), true, true);
        var (shown, active, label) = DarkDealerButton(TaskName(TaskKey.eDarkDealer));
        if (shown && Take() is { } dealer)
        {
            dealer.Init(active ? Clicked(() => Init(LobbyType.eDarkDealer, true)) : null, label, active, true);
            dealer.img?.Node.SetActive(active);
        }
        if (isTalkShown && Take() is { } talk)
        {
            talk.Init(Clicked(InitTalk), BData.GetStrings("ui_talk"), true, true);
            talk.img?.Node.SetActive(isTalkMarked());
        }
        if (pageDefence.obj is { } page)
        {
            page.isMWInfoOn = true;
            page.goMawangInfo?.SetActive(true);
        }
    }

    private static string TaskName(TaskKey eKey) => BData.GetAction(eKey).strName;

    private static Action Clicked(Action action) => () =>
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        action();
    };

    // The face follows the first rule that applies; a shy portrait, when the character has one, takes its place in
    // the face image, which stays shown or hidden as the rule left it.
    private void ShowFace()
    {
        if (unit?.imgFace is not { } face || unit.data is not { } character)
        {
            return;
        }
        double hp = pageDefence.obj?.fMWHPRate ?? 1.0;
        LobbyFace eFace = ChooseFace((float)hp, Kaldor.nGold, Kaldor.current.storyDailyProcess.nTotalChangeGold);
        face.Sprite = eFace switch
        {
            LobbyFace.eWorried => character.imgWorry,
            LobbyFace.eAngry => character.imgAngry,
            LobbyFace.eAnnoyed => character.imgAnnoy,
            LobbyFace.eSmile => character.imgSmile,
            _ => null,
        };
        face.Node.SetActive(eFace != LobbyFace.eHidden && face.Sprite is not null);
        if (character.imgShy is { } shy)
        {
            face.Sprite = shy;
        }
    }

    /// <summary>The face the character shows now, for the screen and its checks.</summary>
    public LobbyFace CurrentFace => ChooseFace((float)(pageDefence.obj?.fMWHPRate ?? 1.0), Kaldor.nGold, Kaldor.current.storyDailyProcess.nTotalChangeGold);

    /// <summary>Replaces the standing character with story unit <paramref name="sID"/>, mirrored and drawn three times as large.</summary>
    public void SettingLeftUnit(short sID)
    {
        if (rtLobbyChar is null)
        {
            return;
        }
        if (unit is not null && unit.IsAlive)
        {
            unit.Node.Destroy();
        }
        unit = null;
        if (!BData.dictStoryUnit.TryGetValue(sID, out StoryUnitData? character))
        {
            return;
        }
        unit = PlaceStanding(character, rtLobbyChar.Node, CharScale);
        if (unit?.rt is { } rt)
        {
            rt.AnchoredPosition = CharPosition;
            rt.LocalEulerAngles = new System.Numerics.Vector3(0f, 180f, 0f);
        }
        unit?.imgFace?.Node.SetActive(true);
    }

    // The character's standing template under the holder, at the given scale.
    private static StandingUnit? PlaceStanding(StoryUnitData character, Node parent, float scale)
    {
        pageStory.RegisterStandingUnits(parent.Runtime.Templates);
        if (parent.Runtime.Templates.Instantiate(character.StandingName, parent).GetComponent<StandingUnit>() is not { } figure)
        {
            return null;
        }
        if (figure.rt is { } rt)
        {
            rt.AnchorMin = rt.AnchorMax = new System.Numerics.Vector2(0.5f, 0f);
            rt.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
            rt.AnchoredPosition = System.Numerics.Vector2.Zero;
        }
        return figure;
    }

    /// <summary>The centre speech panel with its text and up to two buttons; a button without an action is hidden.</summary>
    public void SetCharaterSay(string strText, Action? action, string strButtonText, Action? action2, string strButtonText2)
    {
        rtCenterActoin?.SetActive(true);
        if (textCenterActoin is not null)
        {
            textCenterActoin.Content = strText;
        }
        SetSayButton(saCenterActoin, action, strButtonText);
        SetSayButton(saCenterActoin2, action2, strButtonText2);
    }

    private static void SetSayButton(SimpleAction? button, Action? action, string text)
    {
        if (button is null)
        {
            return;
        }
        if (action is null)
        {
            button.Node.SetActive(false);
            return;
        }
        button.Init(action, text, true, true);
    }

    /// <summary>Rest: what it heals, with rest and back.</summary>
    public void OpenRest()
    {
        Reset();
        SetCharaterSay(RestText(), () => Kaldor.DoRest(true), TaskName(TaskKey.eRest), () => Init(LobbyType.eMain, false), BData.GetStrings("UI0025"));
        if (pageDefence.obj is { } page)
        {
            page.isMWInfoOn = true;
            page.goMawangInfo?.SetActive(true);
        }
    }

    /// <summary>The story store's three counters: monsters, rooms and room level-ups.</summary>
    public void OpenStore()
    {
        Reset();
        if (pageDefence.obj is { } page)
        {
            page.isBuyForStoreMode = false;
            page.isBuyStoreStoreUnit = false;
        }
        ShowViewBack(TaskName(TaskKey.eTotalDealer));
        goStoreView?.SetActive(true);
        (string Label, string Picture, ActionStoreKey Store)[] counters =
        [
            (TaskName(TaskKey.eMonsterDealer), BData.GetAction(TaskKey.eMonsterDealer).SpriteName, ActionStoreKey.eEgg),
            (TaskName(TaskKey.eRoomDealer), BData.GetAction(TaskKey.eRoomDealer).SpriteName, ActionStoreKey.eBuildPack),
            (BData.GetStrings("ui_room_levelup"), "Action_eRoomLevelup", ActionStoreKey.eRoomLvUp),
        ];
        for (int i = 0; i < counters.Length && i < listStoreCardItem.Count; i++)
        {
            ActionStoreKey store = counters[i].Store;
            SimpleAction card = listStoreCardItem[i].Init(Clicked(() => pageDefence.obj?.OnSetStoreForStoryMode(store, true)), counters[i].Label, true, false);
            if (card.img is not null)
            {
                card.img.Sprite = ResourceMgr.GetEtcSprite(counters[i].Picture);
                card.img.Node.SetActive(true);
            }
        }
    }

    // The talk and store views lie under the dungeon's top bar; their own back button leads to the main screen.
    private void ShowViewBack(string title)
    {
        saViewBack?.Init(() =>
        {
            UIMgr.PlaySoundOneShot("click", 0.15f);
            Init(LobbyType.eMain, false);
        }, "< " + title, true, true);
    }

    /// <summary>The dark dealer, handed to the dungeon page; a new visit starts with nothing confirmed.</summary>
    public void OpenDarkDealer(bool bInit)
    {
        if (pageDefence.obj is not { } page)
        {
            return;
        }
        if (bInit)
        {
            page.bDoingDarkDealerForStoryMode = false;
        }
        Reset();
        page.eNowSceneTypeMain = SceneType.eDarkDealer;
        page.LoadActionCard(TaskKey.eDarkDealer, 0f, 0f);
    }

    /// <summary>The list of open camps; the first invasion brief plays over it while no invasion was ever started.</summary>
    public void OpenInvade()
    {
        if (UIMgr.AddTopPage(PopupInvadeSelectCamp.TemplateName, true) is PopupInvadeSelectCamp camps)
        {
            camps.InitItem(Kaldor.listData_StoryInavde_BaseCamp);
        }
        if (Kaldor.GetInt(ValueKey.eInvadeStartTime) == 0 && !Kaldor.CheckStorySceneEnd(StoryTalkKey.eDay1InvadeBrief)
            && BData.dictStoryTalk.ContainsKey(StoryTalkKey.eDay1InvadeBrief))
        {
            UIMgr.single?.StartStory(StoryTalkKey.eDay1InvadeBrief, false, null);
        }
    }
}
