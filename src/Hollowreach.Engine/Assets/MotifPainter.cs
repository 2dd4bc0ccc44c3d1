/*
 * Draws a motif at the size the caller asks for. Paint makes a clear canvas, has Draw fill it,
 * then shades and outlines it and hands it over; no state is shared between calls. Draw describes
 * each motif as layers of inside-tests in [-1, 1] coordinates, v growing downwards, so the same
 * numbers serve any size. Later layers blend over earlier ones, which makes the order of S calls
 * inside a case matter.
 */
using Hollowreach.Engine.Rendering;
using P = Hollowreach.Engine.Assets.ArtPalette;

namespace Hollowreach.Engine.Assets;

/// <summary>
/// The motifs cards and scenes are composed from, each in its own natural colours, drawn on a clear square,
/// shaded from the top left and outlined in the palette's ink so it reads on any plate.
/// </summary>
internal static class MotifPainter
{
    /// <summary>A new clear square of <paramref name="size"/> pixels with the motif on it.</summary>
    public static PixelCanvas Paint(Motif motif, int size)
    {
        var c = new PixelCanvas(size, size);
        Draw(c, motif, size);
        // Shading relies on clear neighbours to find the motif's edge, so it has to come before
        // the ink fills those neighbours.
        c.Shade();
        c.Outline(P.Ink);
        return c;
    }

    private static void Draw(PixelCanvas c, Motif motif, int n)
    {
        // The box is the whole canvas with no margin. Outline can only paint inside the canvas, so
        // a shape touching the border gets no ink there; at size 32 a pixel is 0.0625 units, and a
        // motif should stop about that far short of 1.
        void S(Func<float, float, bool> inside, Color colour) => c.FillShape(0, 0, n, n, inside, colour);
        // The width w is measured from the centre line, so a bar is 2w thick. The two ends must
        // differ: equal ends make the division 0/0, and no pixel passes.
        static bool Bar(float u, float v, float x0, float y0, float x1, float y1, float w)
        {
            // Inside the thick segment from (x0, y0) to (x1, y1).
            float dx = x1 - x0, dy = y1 - y0;
            // t is the position of the nearest point along the segment. Clamping it to 0 to 1
            // measures points past an end from that end, which gives round caps. For the segment
            // (0, 0.15) to (0, -0.8), the point (0.05, -0.4) gives t of about 0.58 and distance
            // 0.05, inside a width of 0.07.
            float t = Math.Clamp((((u - x0) * dx) + ((v - y0) * dy)) / ((dx * dx) + (dy * dy)), 0f, 1f);
            float ex = u - (x0 + (dx * t)), ey = v - (y0 + (dy * t));
            return (ex * ex) + (ey * ey) < w * w;
        }
        static bool Disc(float u, float v, float x, float y, float r) => ((u - x) * (u - x)) + ((v - y) * (v - y)) < r * r;
        static bool Box(float u, float v, float x0, float y0, float x1, float y1) => u > x0 && u < x1 && v > y0 && v < y1;
        switch (motif)
        {
            case Motif.Swords:
                // The second blade is the first with u negated; the guards and pommels below
                // mirror the same way, so a change to one side needs its twin.
                S((u, v) => Bar(u, v, -0.75f, 0.75f, 0.7f, -0.7f, 0.1f) || Bar(u, v, 0.75f, 0.75f, -0.7f, -0.7f, 0.1f), P.Bone);
                S((u, v) => Bar(u, v, -0.75f, 0.45f, -0.45f, 0.75f, 0.09f) || Bar(u, v, 0.75f, 0.45f, 0.45f, 0.75f, 0.09f), P.Gold);
                S((u, v) => Disc(u, v, -0.8f, 0.8f, 0.12f) || Disc(u, v, 0.8f, 0.8f, 0.12f), P.Rust);
                break;
            case Motif.Skull:
                S((u, v) => Disc(u, v, 0f, -0.15f, 0.7f) || Box(u, v, -0.4f, 0.2f, 0.4f, 0.75f), P.Bone);
                // Eye sockets and nose are ink painted over the bone, not holes, so the shading
                // pass does not treat their rims as outer edges.
                S((u, v) => Disc(u, v, -0.28f, -0.1f, 0.18f) || Disc(u, v, 0.28f, -0.1f, 0.18f) || (Box(u, v, -0.06f, 0.15f, 0.06f, 0.35f)), P.Ink);
                S((u, v) => Box(u, v, -0.3f, 0.5f, 0.3f, 0.56f) || (Box(u, v, -0.03f, 0.45f, 0.03f, 0.75f)), P.Stone);
                break;
            case Motif.Crown:
                S((u, v) => Box(u, v, -0.8f, 0.1f, 0.8f, 0.6f) || (v > -0.7f && v <= 0.1f && MathF.Abs(u) < 0.8f && MathF.Abs(((u + 0.8f) % 0.8f) - 0.4f) < (v + 0.7f) * 0.5f), P.Gold);
                S((u, v) => Disc(u, v, -0.8f, -0.7f, 0.13f) || Disc(u, v, 0f, -0.75f, 0.13f) || Disc(u, v, 0.8f, -0.7f, 0.13f), P.Cream);
                S((u, v) => Disc(u, v, 0f, 0.35f, 0.14f), P.Red);
                S((u, v) => Disc(u, v, -0.5f, 0.35f, 0.1f) || Disc(u, v, 0.5f, 0.35f, 0.1f), P.Blue);
                break;
            case Motif.Campfire:
                S((u, v) => Bar(u, v, -0.75f, 0.75f, 0.75f, 0.5f, 0.12f) || Bar(u, v, 0.75f, 0.75f, -0.75f, 0.5f, 0.12f), P.Umber);
                // Two limits shape the flame: one widens from the top, the other narrows towards
                // the logs, and the smaller wins. They cross near v = -0.26, where the flame is
                // widest at a half-width of about 0.32.
                S((u, v) => v < 0.5f && v > -0.8f && MathF.Abs(u) < (0.5f - v) * 0.35f + 0.05f && MathF.Abs(u) < 0.5f * (v + 0.9f), P.Orange);
                S((u, v) => v < 0.45f && v > -0.3f && MathF.Abs(u) < 0.22f * (v + 0.4f), P.Cream);
                break;
            case Motif.Hammer:
                S((u, v) => Bar(u, v, 0.55f, 0.8f, -0.15f, -0.2f, 0.1f), P.Bronze);
                // The head is drawn second and covers the handle's upper end, which lies just
                // within its 0.24 reach.
                S((u, v) => Bar(u, v, -0.7f, -0.05f, 0.15f, -0.75f, 0.24f), P.Stone);
                break;
            case Motif.Pickaxe:
                S((u, v) => Bar(u, v, 0.6f, 0.8f, -0.3f, -0.5f, 0.09f), P.Bronze);
                // The head is what remains of a large disc after a smaller, lower one is taken
                // away: about 0.23 thick in the middle and thinner to the sides. The v limits cut
                // off the rest of the arc.
                S((u, v) => v < -0.2f && v > -0.8f && Disc(u, v, -0.2f, 0.35f, 1.05f) && !Disc(u, v, -0.2f, 0.45f, 0.92f), P.Ash);
                break;
            case Motif.Anvil:
                S((u, v) => Box(u, v, -0.85f, -0.45f, 0.55f, -0.1f) || (Box(u, v, 0.5f, -0.45f, 0.85f, -0.25f)) || Box(u, v, -0.35f, -0.1f, 0.2f, 0.4f) || Box(u, v, -0.6f, 0.4f, 0.45f, 0.7f), P.Stone);
                S((u, v) => Bar(u, v, -0.1f, -0.9f, 0.25f, -0.55f, 0.06f), P.Orange);
                break;
            case Motif.Sack:
                S((u, v) => Disc(u, v, 0f, 0.25f, 0.65f) || (v > -0.65f && v < -0.25f && MathF.Abs(u) < 0.25f + ((v + 0.65f) * 0.1f)), P.Sand);
                // The tie is painted across the place where the neck runs into the round body.
                S((u, v) => Box(u, v, -0.3f, -0.42f, 0.3f, -0.3f), P.Rust);
                S((u, v) => Disc(u, v, 0f, 0.3f, 0.25f), P.Gold);
                break;
            case Motif.Scroll:
                S((u, v) => Box(u, v, -0.55f, -0.65f, 0.55f, 0.65f), P.Cream);
                S((u, v) => Disc(u, v, -0.55f, -0.65f, 0.18f) || Disc(u, v, 0.55f, 0.65f, 0.18f) || Box(u, v, -0.75f, -0.8f, -0.35f, -0.5f), P.Sand);
                S((u, v) => Box(u, v, -0.35f, -0.35f, 0.35f, -0.27f) || Box(u, v, -0.35f, -0.1f, 0.35f, -0.02f) || Box(u, v, -0.35f, 0.15f, 0.2f, 0.23f), P.Umber);
                break;
            case Motif.Chest:
                // The lid's top follows a large disc centred below it, falling from v = -0.6 in
                // the middle to about -0.28 at the sides, where |u| is held to 0.8.
                S((u, v) => Box(u, v, -0.8f, -0.1f, 0.8f, 0.7f) || (v > -0.6f && v <= -0.1f && Disc(u, v, 0f, 0.45f, 1.08f) && MathF.Abs(u) < 0.8f), P.Rust);
                S((u, v) => Box(u, v, -0.8f, -0.15f, 0.8f, 0f) || Box(u, v, -0.55f, -0.6f, -0.42f, 0.7f) || Box(u, v, 0.42f, -0.6f, 0.55f, 0.7f), P.Gold);
                S((u, v) => Box(u, v, -0.12f, -0.1f, 0.12f, 0.25f), P.Cream);
                break;
            case Motif.Moon:
                // The bite is part of the test because Blend skips fully clear colours and cannot
                // erase what an earlier layer painted.
                S((u, v) => Disc(u, v, 0f, 0f, 0.75f) && !Disc(u, v, 0.35f, -0.2f, 0.6f), P.Cream);
                S((u, v) => Disc(u, v, 0.6f, 0.5f, 0.09f) || Disc(u, v, 0.75f, -0.75f, 0.07f), P.Sky);
                break;
            case Motif.Door:
                // Box and disc share the half-width 0.6 at v = -0.3, so the arch runs smoothly
                // into the sides. The next layer repeats this at 0.42, leaving a stone frame 0.18
                // wide.
                S((u, v) => (Box(u, v, -0.6f, -0.3f, 0.6f, 0.85f) || Disc(u, v, 0f, -0.3f, 0.6f)), P.Stone);
                S((u, v) => (Box(u, v, -0.42f, -0.3f, 0.42f, 0.85f) || Disc(u, v, 0f, -0.3f, 0.42f)), P.Umber);
                S((u, v) => Box(u, v, -0.04f, -0.7f, 0.04f, 0.85f), P.Ink);
                S((u, v) => Disc(u, v, 0.22f, 0.25f, 0.08f), P.Gold);
                break;
            case Motif.Shield:
                // Below v = 0.1 the half-width shrinks from 0.7 to zero at v = 0.85; at v = 0.475
                // it is 0.35.
                S((u, v) => MathF.Abs(u) < 0.7f && v > -0.75f && (v < 0.1f || MathF.Abs(u) < 0.7f * (1f - ((v - 0.1f) / 0.75f))), P.Blue);
                S((u, v) => MathF.Abs(u) < 0.1f && v > -0.6f && v < 0.6f || (MathF.Abs(v + 0.2f) < 0.1f && MathF.Abs(u) < 0.5f), P.Gold);
                break;
            case Motif.Book:
                S((u, v) => Box(u, v, -0.7f, -0.7f, 0.65f, 0.75f), P.Wine);
                S((u, v) => Box(u, v, -0.55f, 0.55f, 0.65f, 0.75f), P.Cream);
                S((u, v) => Box(u, v, -0.7f, -0.7f, -0.5f, 0.75f), P.Blood);
                S((u, v) => Disc(u, v, 0.1f, -0.1f, 0.22f), P.Gold);
                break;
            case Motif.Hood:
                // The cloak starts at the hood's half-width of 0.6 at v = -0.2, so there is no
                // step, and spreads to 0.81 at the bottom.
                S((u, v) => Disc(u, v, 0f, -0.2f, 0.6f) || (v > -0.2f && v < 0.85f && MathF.Abs(u) < 0.6f + ((v + 0.2f) * 0.2f)), P.Plum);
                S((u, v) => Disc(u, v, 0f, -0.1f, 0.38f) || Box(u, v, -0.38f, -0.1f, 0.38f, 0.35f), P.Ink);
                S((u, v) => Disc(u, v, -0.15f, -0.05f, 0.08f) || Disc(u, v, 0.15f, -0.05f, 0.08f), P.Rose);
                break;
            case Motif.Eye:
                // The lids are parabolas: half-height 0.55 in the middle, about 0.41 at u = 0.5
                // and zero at the corners. The iris radius of 0.38 stays below 0.55, so it fits
                // between them.
                S((u, v) => MathF.Abs(v) < 0.55f * (1f - (u * u)), P.White);
                S((u, v) => Disc(u, v, 0f, 0f, 0.38f), P.Violet);
                S((u, v) => Disc(u, v, 0f, 0f, 0.16f), P.Ink);
                break;
            case Motif.Shackle:
                // Each ring subtracts its own hole before the two are joined, so where the links
                // overlap, one link's hole does not cut the other.
                S((u, v) => (Disc(u, v, -0.35f, 0.3f, 0.42f) && !Disc(u, v, -0.35f, 0.3f, 0.24f)) || (Disc(u, v, 0.35f, 0.3f, 0.42f) && !Disc(u, v, 0.35f, 0.3f, 0.24f)), P.Ash);
                S((u, v) => Bar(u, v, 0f, 0.15f, 0f, -0.8f, 0.07f) || Disc(u, v, 0f, -0.45f, 0.13f), P.Stone);
                break;
            case Motif.Goblet:
                S((u, v) => (v > -0.75f && v < -0.05f && MathF.Abs(u) < 0.55f - ((v + 0.75f) * 0.45f)) || Box(u, v, -0.08f, -0.1f, 0.08f, 0.55f) || Box(u, v, -0.4f, 0.55f, 0.4f, 0.72f), P.Gold);
                S((u, v) => v > -0.68f && v < -0.48f && MathF.Abs(u) < 0.5f, P.Crimson);
                break;
            case Motif.Flame:
                // The tongue widens from nothing at v = -0.9 to about 0.5 at v = 0.3, matching the
                // disc's radius there, while its centre drifts from u = -0.1 to 0.02.
                S((u, v) => Disc(u, v, 0f, 0.3f, 0.5f) || (v < 0.3f && v > -0.9f && MathF.Abs(u - ((v + 0.9f) * 0.1f - 0.1f)) < (v + 0.9f) * 0.42f), P.Orange);
                S((u, v) => Disc(u, v, 0f, 0.42f, 0.28f) || (v < 0.42f && v > -0.35f && MathF.Abs(u) < (v + 0.35f) * 0.35f), P.Gold);
                break;
            case Motif.Egg:
                // Two half-ellipses share the half-width 0.6 and meet at v = 0.1. The upper is 0.8
                // tall and the lower about 0.65, so the top is the longer end.
                S((u, v) => (u * u / 0.36f) + ((v - 0.1f) * (v - 0.1f) / (v < 0.1f ? 0.64f : 0.42f)) < 1f, P.Bone);
                S((u, v) => Disc(u, v, -0.2f, -0.15f, 0.12f) || Disc(u, v, 0.25f, 0.2f, 0.14f) || Disc(u, v, -0.15f, 0.45f, 0.1f), P.Leaf);
                break;
            case Motif.Tower:
                // The remainder repeats one battlement every 0.4 units. Centres fall at u = -0.4,
                // 0 and 0.4, each 0.24 wide, and the last box joins them from below.
                S((u, v) => Box(u, v, -0.45f, -0.45f, 0.45f, 0.85f) || (Box(u, v, -0.6f, -0.75f, 0.6f, -0.45f) && MathF.Abs(((u + 0.6f) % 0.4f) - 0.2f) < 0.12f) || Box(u, v, -0.6f, -0.6f, 0.6f, -0.45f), P.Ash);
                S((u, v) => Box(u, v, -0.13f, 0.45f, 0.13f, 0.85f) || Box(u, v, -0.1f, -0.2f, 0.1f, 0.05f), P.Ink);
                break;
            case Motif.Star:
                S((u, v) =>
                {
                    // The quarter turn makes the angle zero straight up, which puts a point of the
                    // star at the top.
                    float a = MathF.Atan2(v, u) + (MathF.PI / 2f);
                    float d = MathF.Sqrt((u * u) + (v * v));
                    // The cosine peaks every 72 degrees, giving five points. The radius is 0.88 at
                    // a peak and 0.38 midway between, at 36 degrees; the fourth power narrows the
                    // points.
                    return d < 0.38f + (0.5f * MathF.Pow(MathF.Abs(MathF.Cos(a * 2.5f)), 4f));
                }, P.Gold);
                break;
            case Motif.Tree:
                S((u, v) => Box(u, v, -0.12f, 0.2f, 0.12f, 0.85f), P.Umber);
                // The crown is drawn after the trunk and overlaps its top, so no gap shows between
                // them.
                S((u, v) => Disc(u, v, 0f, -0.3f, 0.55f) || Disc(u, v, -0.4f, 0f, 0.38f) || Disc(u, v, 0.4f, 0f, 0.38f), P.Moss);
                break;
            case Motif.Mountain:
                S((u, v) => v < 0.8f && MathF.Abs(u + 0.15f) < (v + 0.7f) * 0.65f, P.Stone);
                S((u, v) => v < 0.8f && v > -0.1f && MathF.Abs(u - 0.5f) < (v + 0.1f) * 0.6f, P.Dusk);
                // The snow repeats the main peak's slope and only adds a lower limit, so its edges
                // follow the rock; change both tests together.
                S((u, v) => v < -0.35f && MathF.Abs(u + 0.15f) < (v + 0.7f) * 0.65f, P.White);
                break;
            case Motif.Heart:
                // The wedge starts at half-width 0.7, the outer reach of the two discs (0.32 +
                // 0.38), and closes to a point at v = 0.75.
                S((u, v) => Disc(u, v, -0.32f, -0.25f, 0.38f) || Disc(u, v, 0.32f, -0.25f, 0.38f) || (v > -0.25f && v < 0.75f && MathF.Abs(u) < 0.7f * (1f - ((v + 0.25f) / 1f))), P.Red);
                break;
            case Motif.Flag:
                S((u, v) => Box(u, v, -0.65f, -0.85f, -0.52f, 0.85f), P.Bronze);
                // Top and bottom edges use the same sine, so the cloth waves but keeps a height of
                // 0.7; its left edge meets the pole at u = -0.52.
                S((u, v) => u > -0.52f && u < 0.75f && v > -0.8f + (MathF.Sin(u * 5f) * 0.06f) && v < -0.1f + (MathF.Sin(u * 5f) * 0.06f), P.Crimson);
                S((u, v) => Disc(u, v, 0.1f, -0.45f, 0.14f), P.Gold);
                break;
            case Motif.Quill:
                S((u, v) => Bar(u, v, -0.7f, 0.8f, 0.55f, -0.7f, 0.08f), P.Umber);
                S((u, v) => Bar(u, v, -0.3f, 0.3f, 0.6f, -0.75f, 0.22f), P.White);
                S((u, v) => Box(u, v, -0.85f, 0.72f, 0.1f, 0.85f), P.Navy);
                break;
            case Motif.Key:
                // The hole belongs to the first ring alone, so the shaft is not cut by it. The
                // shaft starts inside the ring's outer radius and both teeth start on its centre
                // line, which keeps the key in one piece.
                S((u, v) => (Disc(u, v, -0.45f, -0.4f, 0.38f) && !Disc(u, v, -0.45f, -0.4f, 0.16f)) || Bar(u, v, -0.2f, -0.15f, 0.7f, 0.75f, 0.09f) || Bar(u, v, 0.35f, 0.4f, 0.55f, 0.2f, 0.07f) || Bar(u, v, 0.55f, 0.6f, 0.75f, 0.4f, 0.07f), P.Gold);
                break;
            case Motif.Scales:
                S((u, v) => Box(u, v, -0.05f, -0.75f, 0.05f, 0.7f) || Box(u, v, -0.4f, 0.65f, 0.4f, 0.78f) || Box(u, v, -0.75f, -0.6f, 0.75f, -0.5f), P.Bronze);
                // One height test serves both pans, centred at u = -0.55 and 0.55; each bar runs
                // from the beam down to its pan's top at v = 0.
                S((u, v) => (v > 0f && v < 0.15f && (MathF.Abs(u + 0.55f) < 0.3f || MathF.Abs(u - 0.55f) < 0.3f)) || Bar(u, v, -0.72f, -0.55f, -0.55f, 0f, 0.03f) || Bar(u, v, 0.72f, -0.55f, 0.55f, 0f, 0.03f), P.Gold);
                break;
            case Motif.Tent:
                S((u, v) => v < 0.75f && MathF.Abs(u) < (v + 0.8f) * 0.55f, P.Sand);
                // The opening starts at v = 0 and widens to about 0.19 at the ground, while the
                // tent is about 0.85 wide to each side there.
                S((u, v) => v < 0.75f && v > 0f && MathF.Abs(u) < (v * 0.25f), P.Ink);
                S((u, v) => Box(u, v, -0.9f, 0.72f, 0.9f, 0.82f), P.Umber);
                break;
            case Motif.Gem:
                // Above v = -0.15 the half-width grows from 0.45 to 0.75; below, it shrinks to
                // zero at v = 0.75, passing 0.375 at v = 0.3. Both formulas give 0.75 at the join,
                // so the edge has no step.
                S((u, v) => v > -0.45f && v < 0.75f && MathF.Abs(u) < (v < -0.15f ? 0.75f : 0.75f * (0.75f - v) / 0.9f) && (v > -0.15f || MathF.Abs(u) < 0.45f + ((v + 0.45f) * 1f)), P.Cyan);
                S((u, v) => v > -0.45f && v < -0.15f && MathF.Abs(u) < 0.45f + ((v + 0.45f) * 1f) && u < -0.1f, P.White);
                break;
            // Motifs without a case of their own are drawn as coins too. The standing coin comes
            // after the stack because it overlaps the stack's upper right corner.
            default: // coins: a small stack and one standing coin
                S((u, v) => Box(u, v, -0.75f, 0.15f, 0.15f, 0.75f), P.Gold);
                S((u, v) => Box(u, v, -0.75f, 0.33f, 0.15f, 0.38f) || Box(u, v, -0.75f, 0.53f, 0.15f, 0.58f), P.Rust);
                S((u, v) => Disc(u, v, 0.35f, -0.2f, 0.5f), P.Gold);
                S((u, v) => Box(u, v, 0.28f, -0.45f, 0.42f, 0.05f), P.Cream);
                break;
        }
    }
}
