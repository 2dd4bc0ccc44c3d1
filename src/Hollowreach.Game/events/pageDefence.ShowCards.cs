using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// Everything the run gives, takes, changes, upgrades or merges is shown as large cards over the dungeon page. Each
// show fills cards from the page's pool, places them and starts its sequence on the page, then returns at once: the
// caller never waits, and the cards hide themselves (which frees them for the pool) when their sequence is done.
public sealed partial class pageDefence
{
    /// <summary>The effect played where a card is upgraded, a merge is revealed or a task card is chosen.</summary>
    public const string UpgradeParticleName = "UIUpgrade";

    /// <summary>Spacing of the row the change, combine and upgrade cards stand in.</summary>
    public const float ShowRowSpacing = 300f;

    /// <summary>
    /// The cards the running upgrade sequence has shown. Each upgrade keeps a list of its own and empties it when it
    /// ends, so cutting an upgrade short hides only that upgrade's cards, never cards the pool has since handed to
    /// another show.
    /// </summary>
    public List<Node> listAreadyDisplayUpgradeAnimation = [];

    /// <summary>Whether the battle zoom control comes back when the running upgrade ends.</summary>
    public bool bZoomInOutActive;

    private ParticleElt? upgradeParticle;

    /// <summary>The page's upgrade effect; none while no effect player exists.</summary>
    public ParticleElt? psUpgrade => upgradeParticle ??= ParticleMgr.single?.GetNextParticleElt(UpgradeParticleName);

    /// <summary>Plays the upgrade particle at a position of the page.</summary>
    public void ShowUpgradeParticle(Vector2 vPos) => psUpgrade?.Play(new Vector3(vPos.X, vPos.Y, 0f));

    /// <summary>Where card <paramref name="i"/> of <paramref name="n"/> stands in the row of 300: alone in the middle, else centred 300 apart.</summary>
    public static Vector2 ShowRowSlot(int i, int n) => n <= 1 ? Vector2.Zero : new Vector2((ShowRowSpacing * i) - (0.5f * ShowRowSpacing * (n - 1)), 0f);

    public void ShowAcquireMonster(PlayerMonsterData data) => ShowAcquireMonster([data]);

    /// <summary>Shows the acquired monsters in the acquire row.</summary>
    public void ShowAcquireMonster(List<PlayerMonsterData> list) => AcquireRow(list, (card, m) => FillUnit(card, CardCmd.ePlayerMonsterDetail, m, null));

    public void ShowAcquirePrisoner(PlayerPrisonerData data) => ShowAcquirePrisoner([data]);

    /// <summary>Shows the captured prisoners, each with its own record, in the acquire row.</summary>
    public void ShowAcquirePrisoner(List<PlayerPrisonerData> list) =>
        AcquireRow(list, (card, p) => card.InitPrisonerCard(CardCmd.ePlayerPrisonerView, p.sID, p.uID, 1f, false));

    public void ShowAcquireRoom(PlayerAreaData data) => ShowAcquireRoom([data]);

    /// <summary>Shows the gained rooms in the acquire row.</summary>
    public void ShowAcquireRoom(List<PlayerAreaData> list) => AcquireRow(list, (card, a) => FillRoom(card, CardCmd.eRoomDetail, a));

    /// <summary>Shows a monster card leaving from the dungeon button.</summary>
    public void ShowDisappearMonster(PlayerMonsterData data) => Disappear(card => FillUnit(card, CardCmd.eMonDestroy, data, null));

    /// <summary>Shows a room's card leaving from the dungeon button.</summary>
    public void ShowDisappearRoom(PlayerAreaData dataArea) => Disappear(card => FillRoom(card, CardCmd.eRoomDestroy, dataArea));

    /// <summary>Shows a prisoner card leaving from the dungeon button.</summary>
    public void ShowDisappearPrisoner(PlayerPrisonerData data) => Disappear(card => card.InitPrisonerCard(CardCmd.ePrisonerDestroy, data.sID, 0, 1f, false));

    /// <summary>Fills a card with the relic being destroyed; it plays nothing by itself.</summary>
    public void ShowDisappearRelic(RelicKey eKey)
    {
        if (HasShowCards)
        {
            NextShowCard.InitRelicCard(CardCmd.eRelicDestroy, eKey, true);
        }
    }

    public void ShowChangeMonster(PlayerMonsterData dataBefore, PlayerMonsterData dataAfter) => ShowChangeMonster([dataBefore], [dataAfter]);

    /// <summary>Shows each monster turning into the one at the same place of the after list; the page stays undimmed.</summary>
    public void ShowChangeMonster(List<PlayerMonsterData> listBefore, List<PlayerMonsterData> listAfter) =>
        Change(listBefore, listAfter, false,
            (card, m) => FillUnit(card, CardCmd.ePlayerMonsterDetail, m, null),
            (card, m) => FillUnit(card, CardCmd.ePlayerMonsterDetail, m, null));

    public void ShowChangeMonsterFromPrisoner(PlayerPrisonerData dataBefore, PlayerMonsterData dataAfter, bool bShowBG) =>
        ShowChangeMonsterFromPrisoner([dataBefore], [dataAfter], bShowBG);

    /// <summary>Shows each prisoner turning into the monster it became.</summary>
    public void ShowChangeMonsterFromPrisoner(List<PlayerPrisonerData> listBefore, List<PlayerMonsterData> listAfter, bool bShowBG) =>
        Change(listBefore, listAfter, bShowBG,
            (card, p) => card.InitPrisonerCard(CardCmd.ePlayerMonsterDetail, p.sID, 0, 1f, false),
            (card, m) => FillUnit(card, CardCmd.ePlayerMonsterDetail, m, null));

    public void ShowChangeMonsterToEquipment(PlayerMonsterData dataBefore, PlayerEquipmentData dataAfter, bool bShowBG) =>
        ShowChangeMonsterToEquipment([dataBefore], [dataAfter], bShowBG);

    /// <summary>Shows each monster, wearing the equipment it becomes, turning into that equipment.</summary>
    public void ShowChangeMonsterToEquipment(List<PlayerMonsterData> listBefore, List<PlayerEquipmentData> listAfter, bool bShowBG)
    {
        if (!HasShowCards)
        {
            return;
        }
        var before = new List<RectTransform>(listBefore.Count);
        var after = new List<RectTransform>(listBefore.Count);
        for (int i = 0; i < listBefore.Count; i++)
        {
            before.Add(Filled(card => FillUnit(card, CardCmd.ePlayerMonsterDetail, listBefore[i], listAfter[i])));
            after.Add(Filled(card => card.InitEquipmentCard(CardCmd.eEquipmentDetail, listAfter[i], 1f)));
        }
        RunShow(ChangeCardAnimation(before, after, bShowBG));
    }

    public void ShowUpgradeMonster(PlayerMonsterData data) => ShowUpgradeMonster([data]);

    /// <summary>Shows the upgraded monsters growing in the row of 300; an empty entry keeps its slot.</summary>
    public void ShowUpgradeMonster(List<PlayerMonsterData> list) => Upgrade(list, (card, m) => FillUnit(card, CardCmd.ePlayerMonsterDetail, m, null));

    public void ShowUpgradeRoom(PlayerAreaData data) => ShowUpgradeRoom([data]);

    /// <summary>Shows the upgraded rooms side by side with the upgrade animation, then lets the battle rooms take their new values.</summary>
    public void ShowUpgradeRoom(List<PlayerAreaData> list)
    {
        Upgrade(list, (card, a) => FillRoom(card, CardCmd.eRoomDetail, a));
        RefreshRoom();
    }

    /// <summary>Shows the listed monsters combining into <paramref name="pData"/>, with the background when <paramref name="bOnBG"/>.</summary>
    public void ShowCombineMonsters(List<PlayerMonsterData> list, PlayerMonsterData pData, bool bOnBG) =>
        Combine(list, pData, bOnBG, (card, m) => FillUnit(card, CardCmd.ePlayerMonsterDetail, m, null));

    /// <summary>Shows the monsters of the array combining into <paramref name="pBeforeData"/>, without the background.</summary>
    public void ShowCombineMonsters(PlayerMonsterData[] arrData, PlayerMonsterData pBeforeData) => ShowCombineMonsters([.. arrData], pBeforeData, false);

    /// <summary>Shows the material rooms combining into the new room; the page stays undimmed.</summary>
    public void ShowCombineRooms(List<PlayerAreaData> listData, PlayerAreaData pData) =>
        Combine(listData, pData, false, (card, a) => FillRoom(card, CardCmd.ePlayerRoomDetail, a));

    public void ShowCombineRooms(PlayerAreaData[] arrData, PlayerAreaData pBeforeData) => ShowCombineRooms(new List<PlayerAreaData>(arrData), pBeforeData);

    // A page built without its card layer (the bare pages of the rules' checks) has nothing to show the cards on.
    private bool HasShowCards => listShowCard.Count > 0;

    private void AcquireRow<T>(List<T> list, Action<ScrollItemCard, T> fill)
    {
        if (!HasShowCards)
        {
            return;
        }
        int n = list.Count;
        // The title measures the canvas once; a page entered without passing the title measures its own.
        float width = Kaldor.fScreenWidth > 0f ? Kaldor.fScreenWidth : rtCanvas?.Width ?? 0f;
        bool overflow = width <= 240f * n;
        float spacing = n == 0 ? 0f : (width / n) - 10f;
        for (int i = 0; i < n; i++)
        {
            var card = NextShowCard;
            fill(card, list[i]);
            if (card.Node.ActiveSelf)
            {
                card.ShowAcquire(i, n, overflow, spacing);
            }
        }
    }

    private void Disappear(Action<ScrollItemCard> fill)
    {
        if (!HasShowCards)
        {
            // The flight's two draws count among the day's whether or not there is a card to fly.
            _ = Kaldor.GetRandom(0, 200);
            _ = Kaldor.GetRandom(0, 150);
            return;
        }
        var card = NextShowCard;
        fill(card);
        if (!card.Node.ActiveSelf || card.rtTransform is not { } rt)
        {
            return;
        }
        rt.AnchorMin = rt.AnchorMax = Vector2.One;
        RunShow(DisappearCardAnimaion(rt));
    }

    private void Change<TBefore, TAfter>(List<TBefore> listBefore, List<TAfter> listAfter, bool bShowBG,
        Action<ScrollItemCard, TBefore> fillBefore, Action<ScrollItemCard, TAfter> fillAfter)
    {
        if (!HasShowCards)
        {
            return;
        }
        var before = new List<RectTransform>(listBefore.Count);
        var after = new List<RectTransform>(listBefore.Count);
        for (int i = 0; i < listBefore.Count; i++)
        {
            var b = NextShowCard;
            fillBefore(b, listBefore[i]);
            var a = NextShowCard;
            fillAfter(a, listAfter[i]);
            before.Add(b.rtTransform!);
            after.Add(a.rtTransform!);
        }
        RunShow(ChangeCardAnimation(before, after, bShowBG));
    }

    private void Upgrade<T>(List<T> list, Action<ScrollItemCard, T> fill)
    {
        if (!HasShowCards)
        {
            return;
        }
        var cards = new List<RectTransform?>(list.Count);
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } data)
            {
                cards.Add(null);
                continue;
            }
            var card = NextShowCard;
            fill(card, data);
            if (!card.Node.ActiveSelf || card.rtTransform is not { } rt)
            {
                // A card that refuses its record (the demon king's room, an empty cell) leaves its slot empty.
                cards.Add(null);
                continue;
            }
            rt.AnchoredPosition = ShowRowSlot(i, list.Count);
            cards.Add(rt);
        }
        // The sequence's first step runs now and still sees the previous upgrade's handle, which it cuts short.
        crUpgradeAnimation = RunShow(UpgradeAnimation(cards));
    }

    private void Combine<T>(List<T> list, T result, bool bOnBG, Action<ScrollItemCard, T> fill)
    {
        if (!HasShowCards)
        {
            return;
        }
        UIMgr.PlaySoundOneShot("se_051_monCom", 0.15f);
        var materials = new List<RectTransform>(list.Count);
        foreach (var data in list)
        {
            var card = NextShowCard;
            fill(card, data);
            materials.Add(card.rtTransform!);
        }
        var made = NextShowCard;
        fill(made, result);
        RunShow(CombineAnimation(materials, made.rtTransform!, bOnBG));
    }

    private RectTransform Filled(Action<ScrollItemCard> fill)
    {
        var card = NextShowCard;
        fill(card);
        return card.rtTransform!;
    }

    private static void FillUnit(ScrollItemCard card, CardCmd cmd, PlayerMonsterData data, PlayerEquipmentData? afterEquipment) =>
        card.InitUnitCard(cmd, data, null, false, 0, 0, 0, 0, -1f, 1f, afterEquipment, null, null, false, false, false, true, true, null);

    private static void FillRoom(ScrollItemCard card, CardCmd cmd, PlayerAreaData data) =>
        card.InitRoomCard(cmd, data, false, 0, -1f, 1f, false, null, false);

    /// <summary>
    /// Starts a show's sequence on the page. While the page is hidden its sequences cannot run, so the first step
    /// still runs (a show's draws count among the day's, whether it is seen or not) and its cards are let go.
    /// </summary>
    private SequenceHandle? RunShow(IEnumerator routine)
    {
        if (Node.ActiveInHierarchy)
        {
            return StartSequence(routine);
        }
        routine.MoveNext();
        foreach (var card in listShowCard)
        {
            card.Node.SetActive(false);
        }
        goShowCardBG?.SetActive(false);
        return null;
    }
}
