/*
 * Sweeps through the BData tables and collects a labelled line for each asset lookup that fails.
 * Missing hands every lookup to its local function Need, which runs it and records a null or a
 * missing key; Units and Worn receive the same function and so add to the same list. Lookups go
 * through the properties of the data objects or through ResourceMgr, so the definitions must be
 * loaded and the content assets attached for the result to come out empty. Units adds the names
 * that are composed from a look and a state, for a unit itself and for each wearer of a skin.
 */
using System.Globalization;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>
/// Asks the catalogue, family by family, for every asset name the loaded definitions derive, the way the screens
/// and the battle ask for them, and lists each one that is missing (a strict family's fault counts as missing).
/// </summary>
internal static class DerivedAssets
{
    /// <summary>
    /// The entries follow the order of the loops, relics first. An empty table adds nothing, so an
    /// empty result says something only about definitions that are loaded.
    /// </summary>
    public static List<string> Missing()
    {
        var missing = new List<string>();
        // The lookup is passed as a delegate so that it runs inside the try. If its value were
        // passed instead, a strict family would throw at the call and end the sweep at the first
        // missing asset.
        void Need(string what, Func<object?> ask)
        {
            try
            {
                if (ask() is null)
                {
                    missing.Add(what);
                }
            }
            catch (KeyNotFoundException e)
            {
                // Only KeyNotFoundException and types derived from it count as a missing asset;
                // any other exception ends the sweep. The message is added, which tells a thrown
                // fault from a plain null.
                missing.Add(what + ": " + e.Message);
            }
        }

        foreach (RelicData r in BData.dictRelic.Values) { Need("relic " + r.eKey, () => r.sprite); }
        foreach (RoomData r in BData.dictRoomKind.Values) { Need("room " + r.eRoomKey, () => r.imgRoom); }
        foreach (PowerData p in BData.dictPower.Values) { Need("power " + p.eID, () => p.sprite); }
        foreach (ChallengeBattleData c in BData.dictChallengeBattle.Values) { Need("challenge " + c.eKey, () => c.thumb); }
        foreach (MapData m in BData.dictMap.Values) { Need("map " + m.eKey, () => m.icon); }
        foreach (RoomComponentData c in BData.dictRoomComponent.Values) { Need("component " + c.eKey, () => c.icon); }
        foreach (TortureToolData t in BData.dictTortureTool.Values) { Need("torture tool " + t.eKey, () => t.icon); }
        foreach (RebirthStoreData s in BData.dictRebirthStore.Values) { Need("store item " + s.eKey, () => s.icon); }
        foreach (RebirthStorePackData s in BData.dictRebirthStorePack.Values) { Need("store pack " + s.eKey, () => s.icon); }
        foreach (WorldData w in BData.dictWorld.Values)
        {
            Need("world icon " + w.eKey, () => w.icon);
            Need("world picture " + w.eKey, () => w.sprite);
        }
        foreach (EventData e in BData.dictEvent.Values) { Need("event " + e.eKey, () => e.sprite); }
        foreach (EquipmentData e in BData.dictEquipment.Values) { Need("equipment " + e.sID, () => e.sprite); }
        foreach (HeroUpgradeCardData h in BData.dictHeroUpgrade.Values) { Need("hero upgrade " + h.eKey, () => h.icon); }
        foreach (BuffData b in BData.dictBuff.Values) { Need("buff " + b.eID, () => b.icon); }
        foreach (ActionData a in BData.dictAction.Values)
        {
            Need("task card " + a.eKey, () => a.sprite);
            Need("small task card " + a.eKey, () => a.spriteMini);
        }
        foreach (BookData b in BData.dictBook.Values) { Need("book " + b.eKey, () => b.icon); }
        foreach (DifficultData d in BData.dictDifficult.Values)
        {
            // The definition holds just the name here, so the lookup in the general family is made
            // directly.
            Need("difficulty icon " + d.nLevel, () => ResourceMgr.GetEtcSprite(d.strIconLevel));
            Need("rush difficulty icon " + d.nLevel, () => ResourceMgr.GetEtcSprite(d.strIconRush));
        }
        foreach ((KeywordKey.Name name, List<KeywordKey> levels) in BData.dictKeywordContainList)
        {
            // Grade 0 is asked for as well as one grade per level, so a keyword with 3 levels
            // needs the icons 0, 1, 2 and 3.
            for (int grade = 0; grade <= levels.Count; grade++)
            {
                // A for loop has one variable that all its lambdas share. Need calls the lambda at
                // once, so the copy would matter only if the call were put off.
                int g = grade;
                Need($"keyword {name} grade {g}", () => KeywordData.ImgIcon(name, g));
            }
        }
        foreach (QuestData q in BData.dictQuest.Values)
        {
            foreach (int target in q.listMax)
            {
                // The name joins the quest type and the target, as in eSurvivalDays_10. The
                // invariant culture keeps the number's form the same on every machine.
                Need($"quest {q.eType} {target}", () => ResourceMgr.GetQuestIcon(q.eType + "_" + target.ToString(CultureInfo.InvariantCulture)));
            }
        }
        foreach (EggData e in BData.dictEgg.Values) { Need("egg " + e.sID, () => ResourceMgr.GetEggSprite(e.strSprite)); }
        foreach (StoryTalkData t in BData.dictStoryTalk.Values) { Need("story background " + t.eKey, () => ResourceMgr.GetStoryBG(t.strMainBG)); }
        foreach (StoryUnitData u in BData.dictStoryUnit.Values)
        {
            // Each mood has its own label, so the report names the very picture that a story unit
            // lacks.
            Need("portrait " + u.sID, () => u.spIcon);
            Need("shy " + u.sID, () => u.imgShy);
            Need("angry " + u.sID, () => u.imgAngry);
            Need("sad " + u.sID, () => u.imgSad);
            Need("smile " + u.sID, () => u.imgSmile);
            Need("annoyed " + u.sID, () => u.imgAnnoy);
            Need("surprised " + u.sID, () => u.imgSurprise);
            Need("hard " + u.sID, () => u.imgHard);
            Need("worried " + u.sID, () => u.imgWorry);
            Need("afraid " + u.sID, () => u.imgFear);
            Need("obeying " + u.sID, () => u.imgObey);
            Need("praying " + u.sID, () => u.imgPray);
            Need("bold " + u.sID, () => u.imgBoldly);
            Need("in pain " + u.sID, () => u.imgPain);
        }
        Units(Need);
        return missing;
    }

    private static void Units(Action<string, Func<object?>> need)
    {
        foreach (UnitData u in BData.dictUnit.Values)
        {
            need("symbol " + u.sID, () => u.imgSymbol);
            need("controller of " + u.sID, () => ResourceMgr.GetUnitController(u.strController));
            // The start page attaches the five pictures from the family of the unit's kind.
            Func<string, object?>? startFamily = u.isHero ? ResourceMgr.GetHeroSprite
                : u.isMonster ? ResourceMgr.GetMonsterSprite
                : u.eUnitType == UnitType.eMawang ? ResourceMgr.GetMWSprite
                : null;
            // A unit whose kind matches none of the three has no family here, and its five
            // pictures are skipped.
            if (startFamily is not null)
            {
                foreach (string name in new[] { u.strIcon, u.strSpriteDead, u.strPrisoner, u.strAtk, u.strSprite })
                {
                    need($"picture {name} of {u.sID}", () => startFamily(name));
                }
            }
            // Worn adds the state endings itself, so the idle ending has to come off first:
            // "imp_idle01" becomes "imp", which then gives "imp_run01" and the rest.
            Worn(need, u, u.strSprite.Replace("_idle01", "", StringComparison.Ordinal));
        }
        foreach (UnitSkinData s in BData.dictUnitSkin.Values)
        {
            need("skin icon " + s.eKey, () => s.imgIcon);
            need("skin idle " + s.eKey, () => s.imgIdle);
            need("skin attack " + s.eKey, () => s.imgAtk);
            need("skin page controller " + s.eKey, () => s.animator);
            need("skin controller " + s.eKey, () => ResourceMgr.GetUnitController(s.strController));
            // A skin's strSprite goes in unchanged, as the bare look to which Worn adds its
            // endings. The wearer decides which family is asked.
            Worn(need, BData.GetUnit(s.sUnitIdx), s.strSprite);
            // The second wearer is optional, and 0 or less means there is none. When a monster and
            // a hero share a skin, its pictures must exist in both families.
            if (s.sUnitIdx2 > 0)
            {
                Worn(need, BData.GetUnit(s.sUnitIdx2), s.strSprite);
            }
        }
    }

    // The battle pictures of a unit wearing a look (its own or a skin's), looked up as the battle and the lists do.
    private static void Worn(Action<string, Func<object?>> need, UnitData u, string look)
    {
        // Unlike the choice for the start page, this one ends in the monster family, so there is a
        // family for every unit.
        Func<string, object?> family = u.isHero ? ResourceMgr.GetHeroSprite
            : u.isMawang ? ResourceMgr.GetMWSprite
            : ResourceMgr.GetMonsterSprite;
        foreach (string state in new[] { "_idle01", "_run01", "_atk", "_die" })
        {
            need($"{look}{state} worn by {u.sID}", () => family(look + state));
        }
        // A demon king's icon is looked up among the monsters, although the battle pictures above
        // come from the demon-king family.
        Func<string, object?> icons = u.isHero ? ResourceMgr.GetHeroSprite : ResourceMgr.GetMonsterSprite;
        need($"{look}_icon worn by {u.sID}", () => icons(look + "_icon"));
    }
}
