/*
 * Checks small list rows that are instantiated from named templates, or built by hand where one
 * text is enough. Each test sets a row up through its own init method, then reads its public
 * images, texts and flags or calls its tap methods. The skill row is also run through host time,
 * because its change animation plays over about a second. Expected sprites and names come from the
 * loaded tables and ResourceMgr, while day and unlock state is written to the static Kaldor and
 * BData before the row is initialised.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>The small rows other screens pool: kind frames, the skill changer's row and its animation, buff, world and monster rows.</summary>
[Collection(nameof(BData))]
public sealed class SmallRowTests : IDisposable
{
    private readonly CardFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Nothing is registered here, so the fixture's host must already know the template name. The
    /// step lets the host run once before the row is used.
    /// </summary>
    private T New<T>(string template) where T : Hollowreach.Engine.Core.Component
    {
        var row = f.F.Host.Runtime.Templates.Instantiate(template, f.Page.Node).GetComponent<T>()!;
        f.F.Host.Step();
        return row;
    }

    /// <summary>
    /// A null frame means that the kind has none and the image is disabled. Only the crown uses
    /// anchors of -0.1 and 1.1, which reach a tenth of the size past each edge.
    /// </summary>
    [Theory]
    [InlineData(DicKinds.ePlayerMonster, "frame_crown", -0.1f, 1.1f)]
    [InlineData(DicKinds.eRelic, "frame_blue", 0f, 1f)]
    [InlineData(DicKinds.ePlayerArea, "frame_purple", 0f, 1f)]
    [InlineData(DicKinds.ePrisoner, "frame_gold", 0f, 1f)]
    [InlineData(DicKinds.eWorld, null, 0f, 1f)]
    [InlineData(DicKinds.eKeyword, null, 0f, 1f)]
    public void An_icon_takes_its_kinds_frame_and_the_crown_reaches_beyond_its_edges(DicKinds kind, string? frame, float a, float b)
    {
        var icon = New<IconBase>(IconBase.TemplateName);
        // The crown is set first, so every other kind has to bring the anchors back to 0 and 1,
        // including the kinds without a frame.
        icon.InitFrame(DicKinds.ePlayerMonster);
        icon.InitFrame(kind);
        Assert.Equal(frame, IconBase.FrameName(kind));
        Assert.Equal(frame is not null, icon.imgFrame!.Enabled);
        if (frame is not null)
        {
            Assert.Same(ResourceMgr.GetEtcSprite(frame), icon.imgFrame.Sprite);
        }
        Assert.Equal((new Vector2(a, a), new Vector2(b, b)), (icon.imgFrame.RectTransform.AnchorMin, icon.imgFrame.RectTransform.AnchorMax));
    }

    [Fact]
    public void A_start_skills_row_shows_no_box_and_ignores_both_taps()
    {
        var row = New<ScrollItemSkill>(ScrollItemSkill.TemplateName);
        row.InitItem(SkillKey.eSlime, 0, isLock: true, bChange: false);
        Assert.False(row.imgCheckBox!.Node.ActiveSelf);
        Assert.False(row.imgRemoveBox!.Node.ActiveSelf);
        // The handlers are called directly because both boxes are hidden and could not be clicked;
        // the locked row itself must refuse them.
        row.OnChange();
        row.OnRemove();
        Assert.Equal((false, false), (row.isChange, row.isRemove));
        Assert.Equal(BData.GetSkill(SkillKey.eSlime).strName + "(" + Kaldor.GetSkillGrade(BData.GetSkill(SkillKey.eSlime).nGrade) + ")", row.textName!.Content);
        Assert.Equal("SkillKeyeSlime,", row.strTooltip);
    }

    [Fact]
    public void Removal_clears_a_change_and_turns_the_row_red_and_removing_again_leaves_it_clear()
    {
        var row = New<ScrollItemSkill>(ScrollItemSkill.TemplateName);
        // The row starts as chosen for change, so the removal click has an earlier choice to
        // clear.
        row.InitItem(SkillKey.eSlime, 1, isLock: false, bChange: true);
        CardFixture.SameColour(new Color(0f, 153f / 255f, 68f / 255f), row.imgBG!.Color, "chosen for change");
        Assert.Same(ResourceMgr.GetEtcSprite("roundbox"), row.imgCheckBox!.Sprite);
        f.F.Host.Click(row.imgRemoveBox!.Node);
        Assert.Equal((false, true), (row.isChange, row.isRemove));
        CardFixture.SameColour(new Color(240f / 255f, 32f / 255f, 48f / 255f), row.imgBG.Color, "chosen for removal");
        Assert.Same(ResourceMgr.GetEtcSprite("roundbox_line"), row.imgCheckBox.Sprite);
        // Taking the removal back does not restore the earlier change: both flags end false and
        // the background is clear.
        f.F.Host.Click(row.imgRemoveBox.Node);
        Assert.Equal((false, false), (row.isChange, row.isRemove));
        CardFixture.SameColour(Color.Clear, row.imgBG.Color, "chosen for nothing");
    }

    /// <summary>
    /// With a time scale of 0 game time stands still, so the animation can only finish if it runs
    /// on real time.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_change_animation_swaps_the_name_past_half_turn_and_ends_after_a_second_of_real_time(float timeScale)
    {
        var row = New<ScrollItemSkill>(ScrollItemSkill.TemplateName);
        row.InitItem(SkillKey.eSlime, 0, false, false);
        string before = row.textName!.Content;
        row.SetChange(SkillKey.eSlime);
        // The change is to the same skill, so a different name is put in afterwards to make the
        // swap visible.
        row.strFixName = "Replacement(S)";
        f.F.Host.Runtime.Clock.TimeScale = timeScale;
        row.Changing();
        // r = 1 - (1 - t)^4 passes 0.5 at t = 0.159.
        f.F.Host.RunFor(0.13f);
        // At t = 0.13, r = 1 - 0.87^4, about 0.43, so the old name still shows. At 0.19, r = 1 -
        // 0.81^4, about 0.57, and the name has changed while the coroutine still runs.
        Assert.Equal(before, row.textName.Content);
        f.F.Host.RunFor(0.06f);
        Assert.Equal("Replacement(S)", row.textName.Content);
        Assert.NotNull(row.cr);
        f.F.Host.RunFor(0.85f);
        Assert.Null(row.cr);
        // By 1.04 seconds the animation is over, and the text rests at 720 degrees, two full
        // turns.
        Assert.Equal(720f, row.textName.RectTransform.LocalEulerAngles.X, 1);
    }

    /// <summary>
    /// 2.1 is rounded up to 3. 12345.2 becomes 12346 and is then shortened to "12K", so the
    /// shortening does not round up again.
    /// </summary>
    [Theory]
    [InlineData(12345.2, "12K")]
    [InlineData(2.1, "3")]
    public void A_buff_stack_is_rounded_up_and_shortened(double stack, string shown)
    {
        // Only the count text is attached, so Refresh has to work without the row's other parts.
        var row = new Hollowreach.Engine.Core.Node("Buff").AddComponent(new ScrollItemPlayerBuff
        {
            textBuffCnt = new Hollowreach.Engine.Core.Node("Count").AddComponent<Hollowreach.Engine.UI.Text>(),
        });
        row.Refresh(BData.dictBuff.Keys.First(k => k != BuffKey.eNone), stack, false);
        Assert.Equal(shown, row.textBuffCnt!.Content);
    }

    // Blind or not, locked by definition or not, unlocked or not: the name, thumbnail colour and the two marks.
    [Theory]
    [InlineData(true, false, true, true, true, false, false)]
    [InlineData(true, false, false, false, false, true, false)]
    [InlineData(true, true, false, false, false, false, true)]
    [InlineData(true, true, true, false, false, true, false)]
    [InlineData(false, true, false, true, true, false, false)]
    [InlineData(false, false, true, true, true, false, false)]
    public void A_world_row_follows_its_blinding_lock_and_unlock(bool blind, bool lockedByDefinition, bool unlocked, bool named, bool white,
        bool unknown, bool lockMark)
    {
        var row = New<ScrollItemWorld>(ScrollItemWorld.TemplateName);
        WorldData world = new() { eKey = BData.dictWorld.Keys.First(), bLock = lockedByDefinition };
        if (unlocked)
        {
            BData.listUnlockWorld.Add(world);
        }
        // In the rows without blinding, lock and unlock change nothing. Under blinding, a world
        // not locked by definition is shown once unlocked and marked unknown before that; one
        // locked by definition goes from the lock mark to the unknown mark and stays nameless.
        row.Init(world, blind);
        Assert.Equal(named ? world.strName : "", row.textName!.Content);
        CardFixture.SameColour(white ? Color.White : Color.Black, row.imgWorldThumb!.Color, "thumbnail");
        Assert.Equal((unknown, lockMark), (row.imgUnknown!.Node.ActiveSelf, row.imgLock!.Node.ActiveSelf));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_placement_row_of_a_monster_obtained_today_shows_the_new_mark(int dayOffset, bool isNew)
    {
        var row = New<ScrollItemPlayerMonster>(ScrollItemPlayerMonster.TemplateName);
        Assert.False(row.textCount!.Node.ActiveSelf);
        // The current day is 4, so a monster obtained on day 4 is new and one from day 3 is not.
        Kaldor.current.nDay = 4;
        row.InitItem(new PlayerMonsterData { uID = 3, sID = 1, nGetDay = 4 + dayOffset }, 2, null);
        Assert.Equal(isNew, row.imgGetNew!.Node.ActiveSelf);
        Assert.Same(BData.GetUnit(1).imgSkinIcon, row.imgMonIcon!.Sprite);
        row.SetCount(1200);
        Assert.Equal("x1,200", row.textCount.Content);
        int runs = 0;
        row.SetAction(() => runs++);
        row.DoAction();
        Assert.Equal(1, runs);
        // Despite its name, ItemActive called without arguments hides the icon.
        row.ItemActive();
        Assert.False(row.imgMonIcon.Node.ActiveSelf);
    }

    [Fact]
    public void A_room_slot_shows_its_room_on_the_room_background_and_an_empty_slot_shows_nothing()
    {
        var row = New<ScrollItemPlayerRoom>(ScrollItemPlayerRoom.TemplateName);
        Assert.False(row.imgSelect!.Node.ActiveSelf);
        RoomData room = BData.dictRoomKind.Values.First(r => r.eRoomKey != RoomKey.eNone);
        row.InitItem(new PlayerAreaData { uID = 8, eRoomID = room.eRoomKey });
        Assert.Same(room.imgRoom, row.imgRoomIcon!.Sprite);
        Assert.True(row.imgBG!.Node.ActiveSelf);
        CardFixture.SameColour(new Color(1f, 0.92f, 0.77f), row.imgBG.Color, "room background");
        // The same call empties a room slot: background, room icon and frame must all be hidden,
        // and any one left visible fails the check.
        row.ItemActive();
        Assert.False(row.imgBG.Node.ActiveSelf || row.imgRoomIcon.Node.ActiveSelf || row.imgFrame!.Node.ActiveSelf);
    }
}
