using CC;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Game.Title;

/// <summary>One kind of the ban overview: its texts and sprites and the list screens its buttons open.</summary>
public sealed record BanKind(DicKinds Kind, string Name, string KindIcon, string Frame, pageTitle.State NormalStep, pageTitle.State UnlockStep);

/// <summary>One banned entry's icon: its key, whether it is an unlock ban, and the list screen it belongs to.</summary>
public readonly record struct BanIconEntry(short Key, bool Unlock, pageTitle.State Step);

/// <summary>One block of the overview as it is to be drawn.</summary>
public sealed record BanBlock(BanKind Kind, int NormalNum, int NormalMax, int UnlockNum, int UnlockMax, IReadOnlyList<BanIconEntry> Icons)
{
    /// <summary>The normal buttons show only for a kind with slots; equipment never has any.</summary>
    public bool ShowsNormalGroup => NormalMax > 0;

    public bool ShowsUnlockGroup => UnlockMax > 0;
}

/// <summary>Which blocks the ban overview shows and what each holds; the drawing reads only this.</summary>
public static class BanBlocks
{
    /// <summary>The kinds in the order of the blocks.</summary>
    public static readonly BanKind[] Kinds =
    [
        new(DicKinds.eMonster, "UI0012", "ready_m", "frame_gold", pageTitle.State.eMonsterBan, pageTitle.State.eUnlockMonsterBan),
        new(DicKinds.eRelic, "UI0010", "ready_RelicIcon", "frame_blue", pageTitle.State.eRelicBan, pageTitle.State.eUnlockRelicBan),
        new(DicKinds.eRoom, "UI0065", "ready_r", "frame_purple", pageTitle.State.eRoomBan, pageTitle.State.eUnlockRoomBan),
        new(DicKinds.eEquipment, "UI0156", "ready_w", "frame_green", pageTitle.State.eMain, pageTitle.State.eUnlockEquipmentBan),
        new(DicKinds.eSkill, "UI0001", "ready_skill", "frame_white", pageTitle.State.eSkillBan, pageTitle.State.eUnlockSkillBan),
        new(DicKinds.eEvent, "UI0113", "ready_event", "frame_red", pageTitle.State.eEventBan, pageTitle.State.eUnlockEventBan),
    ];

    /// <summary>The tint behind a room's picture, so the room reads as a room among the other icons.</summary>
    public static readonly Color RoomBackground = new(1f, 0.92f, 0.77f, 1f);

    /// <summary>
    /// The blocks to show. A kind shows when it has slots or unlocked entries that may be banned (equipment only by the
    /// latter); the read-only form also hides a kind with nothing banned.
    /// </summary>
    public static List<BanBlock> Build(IBanSource source, bool hideEmpty)
    {
        var blocks = new List<BanBlock>();
        foreach (var kind in Kinds)
        {
            int max = kind.Kind == DicKinds.eEquipment ? 0 : source.MaxNormal(kind.Kind);
            int unlockMax = source.UnlockCount(kind.Kind);
            if (max <= 0 && unlockMax <= 0)
            {
                continue;
            }
            var normal = kind.Kind == DicKinds.eEquipment ? [] : source.Normal(kind.Kind);
            var unlocked = source.Unlocked(kind.Kind);
            var icons = normal.Concat(unlocked)
                .Select((key, i) => new BanIconEntry(key, i >= normal.Count, GetState(kind.Kind, i, normal.Count)))
                .ToList();
            if (hideEmpty && icons.Count == 0)
            {
                continue;
            }
            blocks.Add(new BanBlock(kind, normal.Count, max, unlocked.Count, unlockMax, icons));
        }
        return blocks;
    }

    /// <summary>The list screen an icon at <paramref name="index"/> of a block of <paramref name="kind"/> belongs to.</summary>
    public static pageTitle.State GetState(DicKinds kind, int index, int normalCount)
    {
        var row = Array.Find(Kinds, k => k.Kind == kind);
        if (row is null)
        {
            return pageTitle.State.eMain;
        }
        return index < normalCount ? row.NormalStep : row.UnlockStep;
    }

    /// <summary>How many icons fit on a row of a grid: the width left of the padding over a cell and its spacing.</summary>
    public static int IconsPerRow(float viewportWidth, float paddingLeft, float cellWidth, float spacingX) =>
        cellWidth + spacingX <= 0f ? 0 : Math.Max(0, (int)((viewportWidth - paddingLeft) / (cellWidth + spacingX)));
}
