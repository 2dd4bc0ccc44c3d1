/*
 * Turns a confirmed card into its effect on the run. OnSelectCard checks the pending command and
 * the selection, then hands the command to ApplyPick, whose result decides whether a save may
 * follow. The shared state is eCardSelectCmd and objSeleItem: both must be set before the call,
 * and the type the object must have depends on the command. Some picks finish at once; others open
 * a further list or selector whose confirmation comes back here under another command, with
 * Kaldor.dataTempEquipment or listComposeMon carrying what the second pass needs.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// Applying the card the player confirmed: one dispatch on the pending command and the selected object serves the
// selector, the battle reward, the owned-card lists and the item commands. Cases that need an object do nothing,
// and save nothing, without one; a pick made inside an event is saved at once, every other pick at the day's next
// save point.
public sealed partial class pageDefence
{
    /// <summary>The wait after a piece of equipment is given, while its animation plays, before the day moves on.</summary>
    public const float EquipGivenWait = 3f;

    /// <summary>The unit id of the hero whose capture takes the dragon hunter's mark away.</summary>
    public const short DragonHunterHero = 10023;

    // The commands that do nothing without a selected object.
    private static readonly HashSet<CardCmd> PicksNeedingObject =
    [
        CardCmd.eSpAstrologerMon, CardCmd.eMonEquipmentSet, CardCmd.eEquipment, CardCmd.eRareEquipment, CardCmd.eRoom,
        CardCmd.eRelic, CardCmd.eCulture, CardCmd.eRoomUpgradeItem, CardCmd.eRoomChangeItem, CardCmd.eRoomDestroyItem,
        CardCmd.eRoomDestroyPromoteFailItem, CardCmd.eMonUpgradeItem, CardCmd.eMonChangeItem, CardCmd.eMonDestroyItem,
        CardCmd.eMonPromoteItem, CardCmd.eRelicDestroyItem, CardCmd.eBook, CardCmd.ePrisoner, CardCmd.eMonsterLvUpItem,
        CardCmd.eMonsterLvUpItem5, CardCmd.eMonsterLvUpItem10, CardCmd.eRoomLvUpItem, CardCmd.eRoomLvUpItem5,
        CardCmd.eRoomLvUpItem10, CardCmd.eRoomPromoteItem, CardCmd.ePrisonerNowFallen, CardCmd.eRoomComponent,
    ];

    /// <summary>Applies the pending pick: the confirmed card's command on the selected object.</summary>
    public void OnSelectCard()
    {
        if (eCardSelectCmd == CardCmd.eNone)
        {
            return;
        }
        goCardSelectSave?.SetActive(false);
        // The burst belongs to the selector's own cards, so a pick confirmed while that panel is
        // hidden skips it and goes straight to the dispatch.
        if (dataUICardSelect is { Node.ActiveInHierarchy: true })
        {
            // A width other than 1 identifies the chosen card only because FitSelectorRow shrinks
            // the row and not the cards. Scaling the cards themselves to fit would make each of
            // them burst.
            foreach (var item in listCardSelectItem)
            {
                // The chosen card pulses by its width; the burst marks the one taken.
                if (item.IsAlive && item.ActiveInHierarchy && item.GetComponent<ScrollItemCard>() is { rtTransform: { } rt }
                    && rt.LocalScale.X != 1f)
                {
                    ParticleMgr.Play("UICardSelect", rt.Position);
                }
            }
        }
        // Runs before the dispatch so that Selected meets no null in the listed cases: a missing
        // object ends the pick quietly here, while an object of the wrong type throws there. A new
        // case that calls Selected belongs in PicksNeedingObject too.
        if (PicksNeedingObject.Contains(eCardSelectCmd) && objSeleItem is null)
        {
            return;
        }
        // The command is passed by value, so the switch and LevelsOf keep reading the confirmed
        // one even if a screen opened on the way changes eCardSelectCmd.
        if (!ApplyPick(eCardSelectCmd))
        {
            return;
        }
        if (PickedInsideEvent())
        {
            SaveData();
        }
    }

    // False when the pick gave up and must not be saved.
    private bool ApplyPick(CardCmd eCmd)
    {
        // Offered things arrive as their data or key, owned rooms, monsters and prisoners mostly
        // as a long uid that is looked up first. Each case reads the selection before clearing it.
        // A command without a case changes nothing but still counts as applied.
        switch (eCmd)
        {
            case CardCmd.eSpAstrologerMon:
                DoSelectAstrologer(Selected<PlayerMonsterData>());
                break;
            case CardCmd.eMonEquipmentSet:
                GiveTempEquipment(Selected<PlayerMonsterData>());
                break;
            case CardCmd.eEquipment or CardCmd.eRareEquipment:
                // First of two passes: the piece is parked in dataTempEquipment because the
                // selection must next hold a monster. The list opened below is given
                // eMonEquipmentSet, the command under which GiveTempEquipment then takes the
                // parked piece.
                Kaldor.dataTempEquipment = Selected<PlayerEquipmentData>();
                ClearSelection();
                UIMgr.PlaySoundOneShot("get_reward", 0.15f);
                SettingUI(UIActionType.eCompareAndList, true, "", false, false, null, "", true);
                InitCompareList(CardCmd.eEquipmentDetail, Kaldor.dataTempEquipment, CardCmd.eMonEquipmentSet);
                break;
            case CardCmd.eMWComposeItem:
                SetTopDesc(false, "", false, false);
                Kaldor.MWCompose(listComposeMon);
                AfterCompose();
                break;
            case CardCmd.eMWCompose:
                // Materials left from an earlier composition would otherwise count towards this
                // one. The list opened here is given eMWComposeItem, the command that composes
                // from listComposeMon.
                listComposeMon.Clear();
                UIMgr.PlaySoundOneShot("get_reward", 0.15f);
                SettingUI(UIActionType.eCompareAndList, true, "", false, false, null, "", true);
                InitCompareList(CardCmd.eUnitDetail, Kaldor.current.dataMW, CardCmd.eMWComposeItem);
                break;
            case CardCmd.eMonCompose:
                SettingUI(UIActionType.eMonsterCompose, true, "", false, false, null, "", true);
                break;
            case CardCmd.eMonComposeItem:
                // The one case that can report false, which makes OnSelectCard return before its
                // save.
                return ComposeMonsters();
            case CardCmd.eRoom:
                Kaldor.listDungeonSetData.Add(Selected<PlayerAreaData>());
                ClearSelection();
                UIMgr.PlaySoundOneShot("get_reward", 0.15f);
                SettingUI(UIActionType.eDungeonSet, true, "", false, false, null, "", true);
                break;
            case CardCmd.eRelic:
                var relic = Selected<RelicKey>();
                ClearSelection();
                GetRelic(relic, true);
                break;
            case CardCmd.eEgg:
                UIMgr.PlaySoundOneShot("get_reward", 0.15f);
                // Requests read "command,count", and index 0 puts this one ahead of those already
                // waiting. With "eRoom,3" queued, the selector is to offer the culture monsters
                // first and the rooms after them.
                Kaldor.listCardSelector.Insert(0, "eCulture,3");
                SettingUI(UIActionType.eCardSelector, true, "", false, false, null, "", true);
                Kaldor.SetQuestFail(QuestType.eNoCultureSurvival);
                break;
            case CardCmd.eCulture:
                AddCultureMonster(Selected<PlayerMonsterData>());
                break;
            case CardCmd.eRoomUpgradeItem:
                UpgradeOwnedRoom(Selected<long>());
                break;
            case CardCmd.eRoomChangeItem:
                DoChangeRoom(Kaldor.GetPlayerAreaData(Selected<long>()));
                break;
            case CardCmd.eRoomDestroyItem or CardCmd.eRoomDestroyPromoteFailItem:
                DoDestroyRoom(Kaldor.GetPlayerAreaData(Selected<long>()));
                break;
            case CardCmd.eMonUpgradeItem:
                DoMonsterUpgrade(Selected<PlayerMonsterData>());
                break;
            case CardCmd.eMonChangeItem:
                DoPlayerMonsterChange(Kaldor.GetPlayerMonster(Selected<long>()));
                break;
            case CardCmd.eMonDestroyItem:
                DoPlayerMonsterDestory(Kaldor.GetPlayerMonster(Selected<long>()));
                break;
            case CardCmd.eMonPromoteItem:
                DoPlayerMonsterPromote(Kaldor.GetPlayerMonster(Selected<long>()));
                break;
            case CardCmd.eRelicDestroyItem:
                Kaldor.RemoveRelic(Selected<RelicKey>(), true);
                ClearSelection();
                NextScene(true);
                break;
            case CardCmd.eBook:
                Kaldor.AddBook(Selected<BookKey>(), 0);
                UIMgr.PlaySoundOneShot("get_reward", 0.15f);
                NextScene(true);
                ClearSelection();
                break;
            case CardCmd.ePrisoner:
                TakePrisoner(Selected<short>());
                break;
            case CardCmd.eMonsterLvUpItem or CardCmd.eMonsterLvUpItem5 or CardCmd.eMonsterLvUpItem10:
                DoMonsterLevelupFromStore(Selected<PlayerMonsterData>(), LevelsOf(eCmd));
                break;
            case CardCmd.eRoomLvUpItem or CardCmd.eRoomLvUpItem5 or CardCmd.eRoomLvUpItem10:
                DoRoomLevelupFromStore(Selected<PlayerAreaData>(), LevelsOf(eCmd));
                break;
            case CardCmd.eRoomPromoteItem:
                DoPlayerRoomPromote(Kaldor.GetPlayerAreaData(Selected<long>()));
                break;
            case CardCmd.ePrisonerNowFallen:
                DoPrisonerNowFallen(Kaldor.GetPlayerPrisoner(Selected<long>()));
                break;
            case CardCmd.eRoomComponent:
                Kaldor.listRoomComponentSetData.Add(Selected<PlayerRoomComponentData>());
                ClearSelection();
                UIMgr.PlaySoundOneShot("get_reward", 0.15f);
                SettingUI(UIActionType.eRoomComponentSet, true, "", false, false, null, "", true);
                break;
            case CardCmd.eRoomComponentPack:
                UIMgr.PlaySoundOneShot("get_reward", 0.15f);
                // The picked card and the queued request share a command name: the pack's pick
                // asks for three cards of the offer that SelectorOffers keeps under
                // eRoomComponentPack, and eRoomComponent applies a single component.
                Kaldor.listCardSelector.Insert(0, "eRoomComponentPack,3");
                SettingUI(UIActionType.eCardSelector, true, "", false, false, null, "", true);
                break;
            // These commands are not in PicksNeedingObject, so the type test also covers null:
            // without a reward of the right type no detail opens and nothing is thrown.
            case CardCmd.eMonsterBunch or CardCmd.eRoomBunch or CardCmd.eRoomComponentBunch or CardCmd.eBookBunch
                or CardCmd.ePrisonerBunch or CardCmd.eFallenBunch:
                if (objSeleItem is BattleReward reward)
                {
                    InitBunchDetail(reward);
                }
                break;
            case CardCmd.eTreasureBunch:
                if (objSeleItem is List<RelicKey> relics)
                {
                    InitBunchDetail(relics, true);
                }
                break;
            case CardCmd.eHeroUpgradeBunch:
                if (objSeleItem is Dictionary<HeroUpgradeKey, int> upgrades)
                {
                    InitBunchDetail(upgrades);
                }
                break;
        }
        return true;
    }

    // Picks made inside an event (not its special battle) are saved at once, so a reload cannot take them again.
    private static bool PickedInsideEvent()
    {
        // Reads the run after the pick was applied. The first row of arrLastActionPoint gives the
        // two coordinates of the last task card; a null or empty array means no card was played,
        // and the length test keeps the indexing in range.
        var save = Kaldor.current;
        return save.arrLastActionPoint is { } point && point.GetLength(0) > 0
            && Kaldor.GetTaskCard(point[0, 0], point[0, 1]) == TaskKey.eEvent
            && save.eLastActionEventKey != EventKey.eBattle;
    }

    // The selected object as the command reads it; a selection of another kind is a fault of whoever set it.
    private T Selected<T>() => objSeleItem is T value
        ? value
        : throw new InvalidOperationException($"the pick {eCardSelectCmd} needs a {typeof(T).Name}, but the selection holds a {objSeleItem?.GetType().Name ?? "nothing"}");

    private void ClearSelection() => SetSelectItem(ItemType.eNone, null, true);

    /// <summary>
    /// Gives the number of levels from the command's suffix: eRoomLvUpItem5 gives 5,
    /// eMonsterLvUpItem10 gives 10, and the two commands without a number fall to 1.
    /// </summary>
    private static int LevelsOf(CardCmd eCmd) => eCmd switch
    {
        CardCmd.eMonsterLvUpItem5 or CardCmd.eRoomLvUpItem5 => 5,
        CardCmd.eMonsterLvUpItem10 or CardCmd.eRoomLvUpItem10 => 10,
        _ => 1,
    };

    /// <summary>
    /// Second pass of an equipment pick. The piece is added before the monster's card is filled,
    /// and the day moves on after the wait even when there was no piece or no animation could be
    /// shown.
    /// </summary>
    private void GiveTempEquipment(PlayerMonsterData monster)
    {
        var equipment = Kaldor.dataTempEquipment;
        if (equipment is not null)
        {
            Kaldor.AddMonsterEquipment(monster, equipment);
        }
        eNowSceneTypeSub = SceneType.eNone;
        ClearSelection();
        var monsterCard = NextShowCard;
        monsterCard.InitUnitCard(CardCmd.ePlayerMonsterDetail, monster, null, false, 0, 0, 0, 0, -1f, 1f, null, null, null, false, false, false,
            false, false, null);
        if (equipment is not null && BData.GetEquipment(equipment.sID) is { } definition)
        {
            // NextShowCard is read once per card and kept in a local, since the animation needs
            // both the equipment's card and the monster's.
            var equipmentCard = NextShowCard;
            equipmentCard.InitEquipmentCardForDic(definition, 1f, null);
            // All three parts are needed: where the picture starts, the slot it flies to, and the
            // picture itself. If one is missing, only the flight is left out.
            if (equipmentCard.rtTransform is { } from && monsterCard.imgMonEquipment is { } to && equipmentCard.imgEquipment is { } picture)
            {
                SetEquipmentAnimation(from, to.RectTransform, picture);
            }
        }
        // The follow-up is given by name as a string, so renaming NextScene means changing this
        // text as well.
        crWaitAndAction = StartSequence(WaitAndAction(EquipGivenWait, "NextScene", null!, false));
    }

    /// <summary>
    /// Shared ending of both compositions: the roster is refreshed first, then the page goes to the
    /// monster screen after its delays.
    /// </summary>
    private void AfterCompose()
    {
        RefreshBatchMonster();
        eNowSceneTypeSub = SceneType.eNone;
        WaitAndSettingUIUnder(0f, 0.5f, 2.5f, 1f, false, UIActionType.eMonsterSet);
    }

    // False when the materials do not make a pair: nothing happens and nothing is saved.
    private bool ComposeMonsters()
    {
        // Seeds from the stored eMonsterCompose value before any composing, so the same value
        // starts the same random sequence. The seed is set even when the materials are then
        // refused.
        Kaldor.SetRandomSeed(RandomKey.eMonComposeSkill, (int)Kaldor.GetLong(ValueKey.eMonsterCompose));
        if (!Kaldor.CheckComposeMaterial(listComposeMon))
        {
            return false;
        }
        // Outside story mode, the store item lets the player choose the result, so composing waits
        // for that choice. In story mode the item is not even looked up and the composition
        // happens directly.
        if (Kaldor.current.eBattleMode != BattleMode.eStory && Kaldor.CheckBuyRebirthStoreItem(ValueKey.eChoiceComposeMode))
        {
            InitChoiceMonCompose(listComposeMon);
        }
        else
        {
            SetTopDesc(false, "", false, false);
            Kaldor.UnitCompose(listComposeMon);
            AfterCompose();
        }
        dataUIChoiceMonCompose?.Init(TopbarInfo.TopbarType.eBack, CancelMonComposeChoice, BData.GetStrings("UI0165"), TaskKey.eNone, TutorialKinds.eNone, "");
        return true;
    }

    /// <summary>
    /// Clearing the selection first is harmless, because the monster is already held by the
    /// parameter.
    /// </summary>
    private void AddCultureMonster(PlayerMonsterData monster)
    {
        ClearSelection();
        UIMgr.PlaySoundOneShot("PowerUp04_culture", 0.15f);
        // The twins' world hatches every ordinary egg twice; the copy is taken before the roster gives the first its id.
        bool twins = Kaldor.CheckPlayerWorld(WorldKey.eTwinsEgg) && BData.GetUnit(monster.sID).listRecipe.Count == 0;
        var twin = twins ? monster.copy : null;
        ShowAcquireMonster(Kaldor.CreateNewPlayerMonster(monster, false));
        if (twin is not null)
        {
            ShowAcquireMonster(Kaldor.CreateNewPlayerMonster(twin, false));
        }
        // The relic is used once per pick, so a pair of twins costs it no more than a single
        // monster does.
        if (Kaldor.CheckRelic(RelicKey.eBiography))
        {
            Kaldor.InActiveRelic(RelicKey.eBiography, 1);
        }
        SettingUI(UIActionType.eMonsterSet, true, "", false, false, null, "", true);
    }

    private void UpgradeOwnedRoom(long uid)
    {
        // A uid that matches no owned room skips the upgrade and its display, yet the selection is
        // still cleared and the page still moves on, so the pick cannot stall.
        if (Kaldor.GetPlayerAreaData(uid) is { } room)
        {
            Kaldor.UpgradePlayerAreaRoom(room);
            ShowUpgradeRoom([room]);
        }
        ClearSelection();
        WaitAndSettingUIUnder(0f, 0.25f, 2f, 1f, true, UIActionType.eNone);
    }

    private void TakePrisoner(short hero)
    {
        Kaldor.CreateNewPlayerPrisoner(hero, 0f, true);
        UIMgr.PlaySoundOneShot("get_reward", 0.15f);
        // Both conditions must hold: another hero leaves the mark alone, and hero 10023 changes
        // nothing more when the relic is not owned. The relic goes before NextScene, so the next
        // step starts without it.
        if (hero == DragonHunterHero && Kaldor.CheckRelic(RelicKey.eDragonHunterMark))
        {
            Kaldor.RemoveRelic(RelicKey.eDragonHunterMark, true);
        }
        NextScene(true);
        ClearSelection();
    }
}
