using CC;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// The event rows can be played: every chain starts at its own start, stays inside itself and always ends; every
/// choice that charges asks for what it charges, charges before a screen can drop the rest, guards the lists that
/// have no way back, and tells both sides of a gamble; every event can be left; the draw never runs dry; the locks
/// are the rebirth store's; the content only events give is given; and no two chains share a picture. The game
/// meets each of these only deep in a run, as a stuck screen, a free purchase or an empty draw.
/// </summary>
internal static class EventRows
{
    /// <summary>The starts that must stay in the daily draw whatever the run holds: unlocked, repeatable, unconditioned.</summary>
    public const int MinimumFreeStarts = 10;

    private const string Set = nameof(DataEvent);

    /// <summary>One choice of a row, with the columns it was read from.</summary>
    private sealed record Choice(int Number, string Title, string[] Commands, EventTerms[] Terms, string[] Values, EventKey[] Next)
    {
        public string TitleColumn => $"Dist{Number:00}";
        public string CommandColumn => $"Cmd{Number:00}";
        public string TermsColumn => $"CmdTerms{Number:00}";
        public string NextColumn => Number == 1 ? nameof(DataEvent.Param.SubDIst01) : $"SubDist{Number:00}";
        public bool IsFree => Terms.All(t => t == EventTerms.eNone);

        /// <summary>The commands that name a command, in order, with their values ("" when none); others are the command check's.</summary>
        public IEnumerable<(int index, EventCmd cmd, string value)> Parsed()
        {
            for (int i = 0; i < Commands.Length; i++)
            {
                string[] parts = Commands[i].Split(',');
                if (Enum.GetNames<EventCmd>().Contains(parts[0]))
                {
                    yield return (i, Enum.Parse<EventCmd>(parts[0]), parts.Length > 1 ? parts[1] : "");
                }
            }
        }

        public bool Asks(EventTerms term, string? value = null) =>
            Terms.Select((t, i) => (t, i)).Any(p => p.t == term && (value is null || Same(Values[p.i], value)));
    }

    // Each charge and the condition that must ask for the same amount in its choice.
    private static readonly (EventCmd charge, EventTerms need)[] Charges =
    [
        (EventCmd.eLoseGold, EventTerms.eNeedGold),
        (EventCmd.eBuyRelic, EventTerms.eNeedGoldBuyRelic),
        (EventCmd.eSlimeTicket, EventTerms.eNeedGoldSlimeTicket),
        (EventCmd.eLoseSoul, EventTerms.eNeedSoul),
        (EventCmd.eBuyDream, EventTerms.eNeedSoulBuyDream),
        (EventCmd.eBuyPrisoner5, EventTerms.eNeedGoldPrisonerBuy5),
        (EventCmd.eBuyPrisoner10, EventTerms.eNeedGoldPrisonerBuy10),
    ];

    // The commands that open another screen and leave the rest of the list waiting for it; a reload while it is
    // open drops what waits, so nothing that charges may wait.
    private static readonly EventCmd[] OpensScreen =
    [
        EventCmd.eGainMonster, EventCmd.eGainMonsters, EventCmd.eGainSpecificMonster, EventCmd.eGainRareMonster,
        EventCmd.eGainRoom, EventCmd.eGainTrap, EventCmd.eGainSpecificRoom, EventCmd.eChangeRoom, EventCmd.eDestroyRoom,
        EventCmd.eUpgradeRoom, EventCmd.eChangeMonster, EventCmd.eDestroyMonster, EventCmd.eUpgradeMonster,
        EventCmd.ePromoteMonster, EventCmd.eChooseFacility, EventCmd.eChooseMonster, EventCmd.ePromoteRoom,
        EventCmd.eSelectPrisonerToFallenHero, EventCmd.eChoosePrisoner,
    ];

    // The lists without a back button, and the condition (with the least value) that keeps each from being empty.
    private static readonly (EventCmd cmd, EventTerms guard, string value)[] Guards =
    [
        (EventCmd.eChangeMonster, EventTerms.eNeedMonsterCount, "1"),
        (EventCmd.eDestroyMonster, EventTerms.eNeedMonsterCount, "1"),
        (EventCmd.eUpgradeMonster, EventTerms.eNeedMonsterCount, "1"),
        (EventCmd.ePromoteMonster, EventTerms.eNeedMonsterCount, "1"),
        (EventCmd.eChangeRoom, EventTerms.eNeedRoomCount, "1"),
        (EventCmd.eDestroyRoom, EventTerms.eNeedRoomCount, "1"),
        (EventCmd.ePromoteRoom, EventTerms.eNeedRoomCount, "1"),
        (EventCmd.eUpgradeRoom, EventTerms.eNeedNoneUpgradeRoom, "1"),
        (EventCmd.eSelectPrisonerToFallenHero, EventTerms.eNeedPrisonerCount, "1"),
        (EventCmd.eChoosePrisoner, EventTerms.eNeedPrison, ""),
        (EventCmd.eBuyPrisoner5, EventTerms.eNeedPrison, ""),
        (EventCmd.eBuyPrisoner10, EventTerms.eNeedPrison, ""),
    ];

    // A removal of one named thing, and the condition that it is there (with the same value).
    private static readonly (EventCmd cmd, EventTerms guard)[] SpecificRemovals =
    [
        (EventCmd.eRemoveSpecificMonster, EventTerms.eNeedMonster),
        (EventCmd.eRemoveSpecificRoom, EventTerms.eNeedRoom),
        (EventCmd.eRemoveSpecificPrisoner, EventTerms.eNeedPrisoner),
        (EventCmd.eRemoveSpecialRelic, EventTerms.eNeedRelic),
    ];

    // Commands whose list can fail, so that the choice must say where a failure leads.
    private static readonly EventCmd[] CanFail = [EventCmd.eRandom, EventCmd.ePromoteMonster, EventCmd.ePromoteRoom];

    // What the run's own rules make of a relic or room an event gives: the dragon egg hatches or breaks, the genes,
    // marks and tokens grow with kills, the fallen egg and the statue with souls and days, the seedling into a tree.
    private static readonly (object from, object to)[] Growth =
    [
        (RelicKey.eDragonEgg, RelicKey.eElderDragon), (RelicKey.eDragonEgg, RelicKey.eBrokenEgg),
        (RelicKey.eIncompleteGene, RelicKey.eUpgradeGene), (RelicKey.eUpgradeGene, RelicKey.eCompleteGene),
        (RelicKey.eShadowMark, RelicKey.eShiningShadowMark), (RelicKey.eAsceticMark, RelicKey.eAsceticToken1),
        (RelicKey.eAsceticToken1, RelicKey.eAsceticToken2), (RelicKey.eAsceticToken2, RelicKey.eAsceticToken3),
        (RelicKey.eAsceticToken3, RelicKey.eAsceticToken4), (RelicKey.eFallenDragonEgg, RelicKey.eFallenDragon),
        (RelicKey.eLockAngerStatue, RelicKey.eLiberatedAngerStatue), (RoomKey.eWorldSeedling, RoomKey.eWorldTree),
    ];

    public static void Check(TableFaults at)
    {
        List<(int row, EventData data)> rows = EventConditions.Events(at).ToList();
        var byKey = rows.ToDictionary(r => r.data.eKey, r => r);
        foreach ((int row, EventData data) in rows)
        {
            Row(at, row, data, byKey);
        }
        Cycles(at, rows, byKey);
        Reached(at, rows, byKey);
        Pool(at, rows);
        Locks(at, byKey);
        Given(at, rows);
        Pictures(at, rows);
    }

    /// <summary>The choices of an event that exist ("-" marks a missing one), in order.</summary>
    private static IEnumerable<Choice> Choices(EventData d)
    {
        var all = new[]
        {
            new Choice(1, d.strDist01, d.arrCmd01 ?? [], d.arrCmdTerms01, d.arrCmdTermsValue01, d.arrSubDist01),
            new Choice(2, d.strDist02, d.arrCmd02 ?? [], d.arrCmdTerms02, d.arrCmdTermsValue02, d.arrSubDist02),
            new Choice(3, d.strDist03, d.arrCmd03 ?? [], d.arrCmdTerms03, d.arrCmdTermsValue03, d.arrSubDist03),
        };
        return all.Where(c => c.Title != "-");
    }

    private static void Row(TableFaults at, int row, EventData data, Dictionary<EventKey, (int row, EventData data)> byKey)
    {
        if (AllowedGaps.IsNotDaily(data.eKey))
        {
            at.AtCell(Set, row, nameof(DataEvent.Param.Key), $"{data.eKey} is no daily event and has no place in {Set}");
        }
        bool start = data.eKey == data.eStartKey;
        if (!start && (!byKey.TryGetValue(data.eStartKey, out var home) || home.data.eStartKey != data.eStartKey))
        {
            at.AtCell(Set, row, nameof(DataEvent.Param.StartEvent), $"{data.eStartKey} is not the start of a chain");
        }
        if (!start && (data.bLock || data.bRepeat || data.bDefault || data.arrTerms.Any(t => t != EventTerms.eNone)))
        {
            at.AtCell(Set, row, nameof(DataEvent.Param.Key),
                "only the start of a chain is drawn, so Defalut, Lock, Repeat and Terms of a later event are never read");
        }
        List<Choice> choices = Choices(data).ToList();
        if (!choices.Any(c => c.IsFree))
        {
            at.AtCell(Set, row, nameof(DataEvent.Param.Key), "every choice has a condition, so the event can be stuck with none to take");
        }
        foreach (Choice choice in choices)
        {
            FollowUps(at, row, data, choice, byKey);
            Commands(at, row, choice);
        }
    }

    private static void FollowUps(TableFaults at, int row, EventData data, Choice choice, Dictionary<EventKey, (int row, EventData data)> byKey)
    {
        foreach (EventKey next in choice.Next.Where(k => k != EventKey.eNone))
        {
            if (!byKey.TryGetValue(next, out var target))
            {
                // The cross references name a follow-up without its row unless its story is still to come.
                if (AllowedGaps.MayBeMissing(typeof(EventKey), next.ToString()))
                {
                    at.AtCell(Set, row, choice.NextColumn, $"the follow-up {next} has no row yet");
                }
            }
            else if (target.data.eStartKey != data.eStartKey)
            {
                at.AtCell(Set, row, choice.NextColumn, $"the follow-up {next} belongs to the chain {target.data.eStartKey}, not to {data.eStartKey}");
            }
        }
        if (choice.Parsed().Any(p => CanFail.Contains(p.cmd)) && choice.Next[1] == EventKey.eNone)
        {
            at.AtCell(Set, row, choice.NextColumn, "the commands can fail, so the choice needs a second follow-up for the failure");
        }
    }

    private static void Commands(TableFaults at, int row, Choice choice)
    {
        var parsed = choice.Parsed().ToList();
        int firstScreen = parsed.FindIndex(p => OpensScreen.Contains(p.cmd));
        foreach ((int index, EventCmd cmd, string value) in parsed)
        {
            string command = choice.Commands[index];
            foreach ((EventCmd charge, EventTerms need) in Charges.Where(c => c.charge == cmd))
            {
                if (!choice.Asks(need, value))
                {
                    at.AtCell(Set, row, choice.CommandColumn, $"{command} charges without the condition {need},{value} in {choice.TermsColumn}");
                }
            }
            if (firstScreen >= 0 && index > parsed[firstScreen].index && Charges.Any(c => c.charge == cmd))
            {
                at.AtCell(Set, row, choice.CommandColumn, $"{command} charges after {choice.Commands[parsed[firstScreen].index]} opens a screen, and a reload there would drop the charge");
            }
            foreach ((_, EventTerms guard, string least) in Guards.Where(g => g.cmd == cmd))
            {
                if (!choice.Terms.Select((t, i) => (t, i)).Any(p => p.t == guard && AtLeast(choice.Values[p.i], least)))
                {
                    string needs = least.Length > 0 ? $"{guard},{least}" : guard.ToString();
                    at.AtCell(Set, row, choice.CommandColumn, $"{command} opens a list with no way back; guard it with {needs} in {choice.TermsColumn}");
                }
            }
            foreach ((_, EventTerms guard) in SpecificRemovals.Where(g => g.cmd == cmd))
            {
                if (!choice.Asks(guard, value))
                {
                    at.AtCell(Set, row, choice.CommandColumn, $"{command} removes what may not be there; guard it with {guard},{value} in {choice.TermsColumn}");
                }
            }
        }
        int buy = parsed.FindIndex(p => p.cmd == EventCmd.eBuyRelic);
        int gain = parsed.FindIndex(p => p.cmd == EventCmd.eGainRelic);
        if (buy >= 0 && gain >= 0 && gain < buy)
        {
            // The relic is drawn from a seed the purchase counter sets, so the purchase must come first.
            at.AtCell(Set, row, choice.CommandColumn, "eGainRelic comes before eBuyRelic, so the relic is drawn before the purchase counts");
        }
    }

    // Every event of a chain can be reached from its start by the choices' follow-ups.
    private static void Reached(TableFaults at, List<(int row, EventData data)> rows, Dictionary<EventKey, (int row, EventData data)> byKey)
    {
        var reached = new HashSet<EventKey>();
        foreach ((_, EventData data) in rows.Where(r => r.data.eKey == r.data.eStartKey))
        {
            var open = new Stack<EventKey>([data.eKey]);
            while (open.TryPop(out EventKey key))
            {
                if (!reached.Add(key) || !byKey.TryGetValue(key, out var here))
                {
                    continue;
                }
                foreach (EventKey next in Choices(here.data).SelectMany(c => c.Next))
                {
                    if (byKey.TryGetValue(next, out var target) && target.data.eStartKey == data.eKey)
                    {
                        open.Push(next);
                    }
                }
            }
        }
        foreach ((int row, EventData data) in rows.Where(r => !reached.Contains(r.data.eKey)))
        {
            at.AtCell(Set, row, nameof(DataEvent.Param.Key), $"no choice of the chain {data.eStartKey} leads to {data.eKey}");
        }
    }

    // A follow-up that leads back to an event already on the path would keep the chain going for ever.
    private static void Cycles(TableFaults at, List<(int row, EventData data)> rows, Dictionary<EventKey, (int row, EventData data)> byKey)
    {
        var done = new HashSet<EventKey>();
        var path = new HashSet<EventKey>();
        var reported = new HashSet<(EventKey, EventKey)>();

        void Walk(EventKey key)
        {
            if (done.Contains(key) || !byKey.TryGetValue(key, out var here))
            {
                return;
            }
            path.Add(key);
            foreach (Choice choice in Choices(here.data))
            {
                foreach (EventKey next in choice.Next.Where(byKey.ContainsKey))
                {
                    if (path.Contains(next))
                    {
                        if (reported.Add((key, next)))
                        {
                            at.AtCell(Set, here.row, choice.NextColumn, $"the follow-up {next} leads back along its own path, so the chain may never end");
                        }
                    }
                    else
                    {
                        Walk(next);
                    }
                }
            }
            path.Remove(key);
            done.Add(key);
        }

        foreach ((_, EventData data) in rows)
        {
            Walk(data.eKey);
        }
    }

    private static void Pool(TableFaults at, List<(int row, EventData data)> rows)
    {
        int free = rows.Count(r => r.data.eKey == r.data.eStartKey && !r.data.bLock && r.data.bRepeat
            && r.data.arrTerms.All(t => t == EventTerms.eNone) && Choices(r.data).Any(c => c.IsFree));
        if (free < MinimumFreeStarts)
        {
            at.AtSheet(Set, $"only {free} start(s) are unlocked, repeatable, free of conditions and have a free choice; the daily draw needs at least {MinimumFreeStarts} so it never runs dry");
        }
    }

    // The rebirth store holds back exactly the starts it sells; every other start is in the draw from the first run.
    private static void Locks(TableFaults at, Dictionary<EventKey, (int row, EventData data)> byKey)
    {
        var sold = BData.dictRebirthStore.Values.Where(i => i.eSubCategory == RebirthStoreCategory.eUnlockEvent)
            .Select(i => i.eEventKey).ToHashSet();
        foreach ((int row, EventData data) in byKey.Values.Where(r => r.data.eKey == r.data.eStartKey).OrderBy(r => r.row))
        {
            if (data.bLock != sold.Contains(data.eKey))
            {
                at.AtCell(Set, row, nameof(DataEvent.Param.Lock), data.bLock
                    ? $"{data.eKey} is locked, but no item of the rebirth store unlocks it"
                    : $"the rebirth store unlocks {data.eKey}, but its row is not locked");
            }
            if (data.bDefault == data.bLock)
            {
                at.AtCell(Set, row, nameof(DataEvent.Param.Defalut), data.bLock
                    ? $"{data.eKey} is locked, so it is no default start"
                    : $"{data.eKey} is not locked, so it is a default start");
            }
        }
    }

    // Content that only events give must be given by one, or grow from something one gives.
    private static void Given(TableFaults at, List<(int row, EventData data)> rows)
    {
        var given = new HashSet<object>();
        foreach ((_, EventData data) in rows)
        {
            foreach ((_, EventCmd cmd, string value) in Choices(data).SelectMany(c => c.Parsed()))
            {
                try
                {
                    switch (cmd)
                    {
                        case EventCmd.eGainAmber:
                            given.UnionWith(new object[] { RelicKey.ePerfectAmber, RelicKey.eFlawedAmber, RelicKey.eCursedAmber });
                            break;
                        case EventCmd.eGainSpecificRelic or EventCmd.eGainSpecificRoom or EventCmd.eShrine:
                            given.Add(Kaldor.ParseEventCmdValue(cmd, value));
                            break;
                        case EventCmd.eGainSpecificMonster:
                            given.Add((typeof(UnitData), Kaldor.ParseEventCmdValue(cmd, value)));
                            break;
                        case EventCmd.eGainSpecificEquip or EventCmd.eGainMWEquipment:
                            given.Add((typeof(EquipmentData), Kaldor.ParseEventCmdValue(cmd, value)));
                            break;
                    }
                }
                catch (FormatException)
                {
                    // The command check reports a value that does not parse.
                }
            }
        }
        bool grew = true;
        while (grew)
        {
            grew = false;
            foreach ((object from, object to) in Growth)
            {
                grew |= given.Contains(from) && given.Add(to);
            }
        }
        Unreached(at, nameof(DataRelic), BData.dictRelic.Values.ToList(), r => r.bEvent, r => r.eKey, r => r.eKey.ToString(), given, typeof(RelicKey));
        Unreached(at, nameof(DataRoomKind), BData.dictRoomKind.Values.ToList(), r => r.bEvent, r => r.eRoomKey, r => r.eRoomKey.ToString(), given, typeof(RoomKey));
        Unreached(at, nameof(DataUnit), BData.dictUnit.Values.ToList(), u => u.bEvent, u => (typeof(UnitData), (object)u.sID), u => $"unit {u.sID}", given, typeof(UnitData));
        Unreached(at, nameof(DataEquipment), BData.dictEquipment.Values.ToList(), e => e.bEvent, e => (typeof(EquipmentData), (object)e.sID), e => e.sID.ToString(System.Globalization.CultureInfo.InvariantCulture), given, typeof(EquipmentData));
    }

    private static void Unreached<T>(TableFaults at, string set, List<T> records, Func<T, bool> eventOnly, Func<T, object> key,
        Func<T, string> name, HashSet<object> given, Type kind)
    {
        for (int row = 0; row < records.Count; row++)
        {
            T record = records[row];
            string label = name(record);
            string allowedName = label.StartsWith("unit ", StringComparison.Ordinal) ? label[5..] : label;
            if (eventOnly(record) && !given.Contains(key(record)) && !AllowedGaps.MayBeUngiven(kind, allowedName))
            {
                at.AtCell(set, row, "Event", $"{label} is only for events, but no event gives it or anything it grows from");
            }
        }
    }

    // A picture tells one chain apart from the others, on the event screen and on the slot machine's reels.
    private static void Pictures(TableFaults at, List<(int row, EventData data)> rows)
    {
        var owner = new Dictionary<string, EventKey>(StringComparer.Ordinal);
        foreach ((int row, EventData data) in rows)
        {
            string sprite = data.strSprite;
            if (sprite.Length == 0 || sprite == "-")
            {
                at.AtCell(Set, row, nameof(DataEvent.Param.Sprite), "the event has no picture");
            }
            else if (owner.TryGetValue(sprite, out EventKey other) && other != data.eStartKey)
            {
                at.AtCell(Set, row, nameof(DataEvent.Param.Sprite), $"{sprite} is already the picture of the chain {other}");
            }
            else
            {
                owner[sprite] = data.eStartKey;
            }
        }
    }

    private static bool Same(string a, string b) =>
        a.Trim() == b.Trim() || (long.TryParse(a, out long x) && long.TryParse(b, out long y) && x == y);

    private static bool AtLeast(string value, string least) =>
        least.Length == 0 || (int.TryParse(value, out int v) && v >= int.Parse(least, System.Globalization.CultureInfo.InvariantCulture));
}
