using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

/// <summary>Where battle texts stand and how large they grow: readable, never piled, the fight left in sight.</summary>
public class BattleTextPlacingTests
{
    [Fact]
    public void Texts_starting_together_at_one_point_stand_a_step_apart_and_others_stay_where_asked()
    {
        using var f = new DefenceFixture();
        // Four texts over one unit, then one over a unit two rooms away; the step is 0.8 of the text size (16): 12.8.
        for (int i = 0; i < 4; i++)
        {
            f.Page.ShowBattleText("n" + i, new Vector3(100f, 50f, 0f), Color.White, 0f, 0f);
        }
        f.Page.ShowBattleText("far", new Vector3(300f, 50f, 0f), Color.White, 0f, 0f);
        float[] starts = [.. f.Page.listBattleText.Select(t => t.vOriPos.Y)];
        // The origin is the point raised by the lift of 16: 66, then 12.8 higher each, and the far one at 66.
        Assert.Equal([66f, 78.8f, 91.6f, 104.4f, 66f], starts.Select(y => MathF.Round(y, 1)));
        // Once the first texts have risen well into their show, a new one at the point starts at the bottom again.
        f.Host.RunFor(0.4f);
        f.Page.ShowBattleText("later", new Vector3(100f, 50f, 0f), Color.White, 0f, 0f);
        Assert.Equal(66f, f.Page.listBattleText.First(t => t.damageTxt!.Text == "later").vOriPos.Y);
    }

    [Fact]
    public void A_number_starts_no_taller_than_a_unit_and_a_skills_name_stands_over_its_head_growing_little()
    {
        using var f = new DefenceFixture();
        f.Page.ShowBattleText("12", Vector3.Zero, Color.White, 0f, 0f);
        var number = f.Page.listBattleText[0];
        // Size 16 at four times: 64, a unit's height.
        Assert.Equal(64f, BattleTextTemplates.TextSize * Transform.Of(number.Node).LocalScale.Y);

        f.Page.ShowUnitActionText("Heavy Strike", new Vector3(10f, 20f, 0f));
        var banner = f.Page.listBattleText.First(t => t.damageTxt!.Text == "Heavy Strike");
        // Raised by a unit's height (64) and the lift (16) over the unit's point, at 1.25 times its size at most.
        Assert.Equal(new Vector2(10f, 100f), banner.vOriPos);
        Assert.Equal(1.25f, Transform.Of(banner.Node).LocalScale.X);
        f.Host.RunFor(0.2f);
        Assert.Equal(1.25f, Transform.Of(banner.Node).LocalScale.X);
    }

    [Fact]
    public void A_skills_name_used_at_the_edge_of_the_field_is_moved_inside_it_whole()
    {
        using var f = new DefenceFixture();
        // Three cells in a row, a room (90.4) apart: the field runs from -45.2 to 226 across and -45.2 to 45.2 up.
        for (int i = 0; i < 3; i++)
        {
            f.Page.AddAreaCenter(new Vector2(i * 90.4f, 0f), new Area());
        }
        f.Page.ShowUnitActionText("Heavy Strike", new Vector3(220f, 0f, 0f));
        var banner = f.Page.listBattleText.Single(t => t.damageTxt!.Text == "Heavy Strike");
        // Twelve characters of 0.55 em, 16 a size, 1.25 times: 132 wide, so its middle stands at most at 226 - 66 = 160.
        // Raised by a unit (64) it would start above the top; it starts where its top meets the field's:
        // 45.2 - 10 (half its height) - 16 (the lift) = 19.2, and its rise begins the lift higher, at 35.2.
        Assert.Equal(160f, banner.vOriPos.X, 3);
        Assert.Equal(35.2f, banner.vOriPos.Y, 3);
    }
}
