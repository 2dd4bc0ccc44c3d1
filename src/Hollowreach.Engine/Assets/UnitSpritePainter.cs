/*
 * Paints a creature on a small canvas, with body plan, colours, eyes and head piece drawn from a
 * random sequence seeded by its base name. Paint makes those choices before it looks at pose or
 * frame, so they hold across the creature's pictures. DrawBody returns where the head is, and head
 * piece, eyes and strike are placed from that. After the outline, the dead, caged and icon poses
 * turn, cover or back the finished figure.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Assets;

/// <summary>
/// Small creatures for units: the body plan, eyes and head piece come from the unit's base name,
/// so its idle, attack, dead and icon pictures show the same creature; the tint comes from the grade.
/// Creatures face -x, as the battle expects of an unflipped unit.
/// </summary>
internal static class UnitSpritePainter
{
    public const int Size = 32;
    /// <summary>
    /// The row just below the feet, with y growing downwards. The pivot set in SpriteGenerator, 4.5
    /// of 32 pixels, matches this line, so the two have to move together.
    /// </summary>
    private const int Ground = 27;

    /// <summary>
    /// For callers that do not need the head's position, which PortraitSpritePainter uses to centre
    /// its crop.
    /// </summary>
    public static PixelCanvas Paint(string baseName, UnitPose pose, int frame, int grade, SpriteWords words) =>
        Paint(baseName, pose, frame, grade, words, out _, out _);

    /// <summary>The same, with where the creature's head is (its centre, in pixels of the picture standing).</summary>
    public static PixelCanvas Paint(string baseName, UnitPose pose, int frame, int grade, SpriteWords words, out float headX, out float headY)
    {
        // The draws below run in a fixed order and none depends on pose or frame; a draw placed
        // behind such a condition would give one creature different features in different
        // pictures.
        var r = new SeededRandom(StableHash.SeedOf(baseName));
        int plan = r.Range(0, 4);
        float hue = r.Value;
        // The hue counts only when the grade is negative or no tints are registered, yet it is
        // drawn regardless and also sets the accent.
        Color body = words.GradeTint(grade, hue);
        // Two creatures of one grade should still differ: shift the value a little per name.
        body = ArtPalette.Darken(body, r.Range(0f, 0.25f));
        Color belly = ArtPalette.Lighten(body, 0.35f);
        Color ink = ArtPalette.Darken(body, 0.78f);
        int eyes = r.Range(1, 4);
        bool glowing = r.Range(0, 3) == 0;
        int headPiece = r.Range(0, 5);
        Color accent = ArtPalette.FromHsv(hue + 0.5f, 0.6f, 0.9f);

        var creature = new PixelCanvas(Size, Size);
        // Idle frames 2, 4 and so on shift by a pixel; frame 0, a name without a number, and odd
        // frames rest.
        int bob = pose == UnitPose.Idle && frame % 2 == 0 && frame > 0 ? 1 : 0;
        // Negative x is the way the creature faces, so an attack leans forward.
        int lean = pose == UnitPose.Attack ? -2 : 0;
        var head = DrawBody(creature, plan, body, belly, lean, bob);
        (headX, headY) = (head.X, head.Y);
        // The head piece comes before the eyes, because ears copy the colour at the head's centre
        // and an eye can cover that spot.
        DrawHeadPiece(creature, headPiece, head, accent);
        DrawEyes(creature, eyes, glowing, head, pose == UnitPose.Dead, accent);
        if (pose == UnitPose.Attack)
        {
            DrawStrike(creature, head, accent);
        }
        creature.Outline(ink);
        // Added after the outline so the shadow gets no ink edge, and left out for the dead, whose
        // picture is turned on its side. It stays put while the flyer bobs or leans.
        if (plan == 3 && pose != UnitPose.Dead)
        {
            creature.FillEllipse(16f, Ground + 1.5f, 5f, 1.2f, new Color(0f, 0f, 0f, 0.35f));
        }
        // LieDown and Badge return a new canvas, while Bars draws on the one it is given. The head
        // position already reported is still that of the standing figure.
        return pose switch
        {
            UnitPose.Dead => LieDown(creature),
            UnitPose.Caged => Bars(creature),
            UnitPose.Icon => Badge(creature, body),
            _ => creature,
        };
    }

    /// <summary>
    /// The point and radius that features are measured from, not the exact ellipse: the drop's head
    /// is drawn 7.5 by 6.5 around x = 15 but reported as 6 around x = 14, nearer the face.
    /// </summary>
    private readonly record struct Head(float X, float Y, float R);

    /// <summary>
    /// Later shapes cover earlier ones, so the belly follows the body and the flyer's wings come
    /// before it. The position returned already includes lean and bob.
    /// </summary>
    private static Head DrawBody(PixelCanvas c, int plan, Color body, Color belly, int lean, int bob)
    {
        float y0 = Ground + bob;
        switch (plan)
        {
            case 0: // a heavy drop
                c.FillEllipse(16 + lean, y0 - 6, 11, 6.5f, body);
                c.FillEllipse(15 + lean, y0 - 11, 7.5f, 6.5f, body);
                c.FillEllipse(17 + lean, y0 - 5, 6, 3, belly);
                return new Head(14 + lean, y0 - 11, 6);
            case 1: // upright walker
                c.FillRect(12 + lean, (int)y0 - 6, 3, 6, body);
                c.FillRect(18 + lean, (int)y0 - 6, 3, 6, body);
                c.FillEllipse(16 + lean, y0 - 10, 6.5f, 6, body);
                c.FillEllipse(16.5f + lean, y0 - 9, 3.5f, 3.5f, belly);
                // The hand moves by twice the lean, so in an attack the arm stretches: its end
                // goes from x = 7 to 3 while the shoulder goes from 11 to 9.
                c.Line(11 + lean, y0 - 11, 7 + (lean * 2), y0 - 8, body, 2);
                c.FillEllipse(15 + lean, y0 - 19, 5.5f, 5, body);
                return new Head(15 + lean, y0 - 19, 5);
            case 2: // four-legged beast
                foreach (int lx in new[] { 9, 13, 20, 24 })
                {
                    c.FillRect(lx + lean, (int)y0 - 5, 2, 5, body);
                }
                c.FillEllipse(17 + lean, y0 - 8, 10, 5, body);
                c.FillEllipse(17 + lean, y0 - 6.5f, 6, 2.5f, belly);
                c.Line(26 + lean, y0 - 10, 29 + lean, y0 - 15, body, 2);
                c.FillEllipse(8 + lean, y0 - 13, 5, 4.5f, body);
                return new Head(8 + lean, y0 - 13, 4.5f);
            default: // flyer: hovers over its own shadow
                // Taking off twice the bob turns the dip into a rise: at rest 27 - 12 = 15, with
                // bob 28 - 12 - 2 = 14.
                float fy = y0 - 12 - (bob * 2);
                c.FillEllipse(7 + lean, fy - 5, 6, 3.5f, ArtPalette.Lighten(body, 0.15f));
                c.FillEllipse(25 + lean, fy - 5, 6, 3.5f, ArtPalette.Lighten(body, 0.15f));
                c.FillEllipse(16 + lean, fy, 6.5f, 6.5f, body);
                c.FillEllipse(16.5f + lean, fy + 2, 3.5f, 3, belly);
                return new Head(15 + lean, fy - 1, 5.5f);
        }
    }

    /// <summary>
    /// Sizes scale with the head's radius so one piece fits all four plans. Kind 0 matches no case
    /// and leaves the head bare.
    /// </summary>
    private static void DrawHeadPiece(PixelCanvas c, int kind, Head h, Color accent)
    {
        switch (kind)
        {
            case 1: // horns
                c.Line(h.X - (h.R * 0.6f), h.Y - (h.R * 0.7f), h.X - h.R, h.Y - (h.R * 1.6f), accent, 2);
                c.Line(h.X + (h.R * 0.5f), h.Y - (h.R * 0.7f), h.X + (h.R * 0.9f), h.Y - (h.R * 1.6f), accent, 2);
                break;
            case 2: // ears
                // Reads the body colour from the canvas. With eyes already drawn, a two-eyed beast
                // at rest would give eye white here, since its second eye covers the head's centre
                // (8, 14).
                c.FillEllipse(h.X - (h.R * 0.7f), h.Y - h.R, 1.6f, 2.6f, c.Get((int)h.X, (int)h.Y));
                c.FillEllipse(h.X + (h.R * 0.7f), h.Y - h.R, 1.6f, 2.6f, c.Get((int)h.X, (int)h.Y));
                break;
            case 3: // antenna
                c.Line(h.X, h.Y - h.R, h.X - 2, h.Y - h.R - 4, accent);
                c.FillEllipse(h.X - 2, h.Y - h.R - 4.5f, 1.5f, 1.5f, accent);
                break;
            case 4: // crest
                c.FillEllipse(h.X + 1, h.Y - h.R, h.R * 0.9f, 1.8f, accent);
                break;
        }
    }

    private static void DrawEyes(PixelCanvas c, int count, bool glowing, Head h, bool dead, Color accent)
    {
        Color white = glowing ? ArtPalette.Lighten(accent, 0.3f) : new Color(0.97f, 0.97f, 0.95f);
        Color pupil = new(0.08f, 0.06f, 0.10f);
        // The positions are weighted towards -x, the way the face looks: for two eyes on a head at
        // x = 14 with radius 6 they are 10.7 and 14.6, rounded to 11 and 15.
        float[] xs = count switch
        {
            1 => [h.X - (h.R * 0.35f)],
            2 => [h.X - (h.R * 0.55f), h.X + (h.R * 0.1f)],
            _ => [h.X - (h.R * 0.65f), h.X - (h.R * 0.1f), h.X + (h.R * 0.45f)],
        };
        int ey = (int)MathF.Round(h.Y - (h.R * 0.1f));
        foreach (float fx in xs)
        {
            int ex = (int)MathF.Round(fx);
            if (dead)
            {
                // Five pixels form a small cross in place of the eye.
                c.Set(ex - 1, ey - 1, pupil);
                c.Set(ex + 1, ey - 1, pupil);
                c.Set(ex, ey, pupil);
                c.Set(ex - 1, ey + 1, pupil);
                c.Set(ex + 1, ey + 1, pupil);
                continue;
            }
            c.FillRect(ex - 1, ey - 1, 2, 2, white);
            // The pupil sits at the lower left of the 2 by 2 eye, so the gaze goes forward; a
            // glowing eye has none.
            c.Set(ex - 1, ey, glowing ? white : pupil);
        }
    }

    private static void DrawStrike(PixelCanvas c, Head h, Color accent)
    {
        // A swipe in front of the creature: the one cue an attack frame must give at 32 pixels.
        Color streak = ArtPalette.Lighten(accent, 0.5f).WithAlpha(0.85f);
        // Nine steps sweep from 117 to about 158 degrees, the upper left of a circle centred
        // slightly ahead of and below the head. Radii 9 and 8 together thicken the line, and the
        // sine is subtracted because y grows downwards.
        for (int i = 0; i < 9; i++)
        {
            float a = (MathF.PI * 0.65f) + (i * 0.09f);
            c.Set((int)(h.X - 2 + (MathF.Cos(a) * 9f)), (int)(h.Y + 4 - (MathF.Sin(a) * 9f)), streak);
            c.Set((int)(h.X - 2 + (MathF.Cos(a) * 8f)), (int)(h.Y + 4 - (MathF.Sin(a) * 8f)), streak);
        }
    }

    /// <summary>
    /// Pixel (x, y) goes to (y - 4, 37 - x), so height becomes distance from the left and the face
    /// turns to the floor: the walker's head centre at (15, 8) lands at (4, 22).
    /// </summary>
    private static PixelCanvas LieDown(PixelCanvas upright)
    {
        var lying = new PixelCanvas(Size, Size);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                Color p = upright.Get(x, y);
                if (p.A <= 0f)
                {
                    continue;
                }
                // Moves the colour 60 percent of the way to its own grey and keeps its alpha.
                float grey = (p.R + p.G + p.B) / 3f;
                var faded = Color.Lerp(p, new Color(grey, grey, grey, p.A), 0.6f);
                // A quarter turn, head to the left, laid on the floor line.
                lying.Set(y - 4, Size - 1 - x + 6, faded);
            }
        }
        return lying;
    }

    private static PixelCanvas Bars(PixelCanvas creature)
    {
        Color iron = new(0.62f, 0.62f, 0.68f);
        Color shadow = new(0.18f, 0.18f, 0.22f);
        // Bars stand at x = 5, 11, 17, 23 and 29, two pixels wide with a shadow on their left, and
        // run from row 3 down to the ground row.
        for (int x = 5; x < Size; x += 6)
        {
            creature.FillRect(x - 1, 3, 1, Ground - 2, shadow);
            creature.FillRect(x, 3, 2, Ground - 2, iron);
        }
        // The rail follows the bars so that it covers their tops.
        creature.FillRect(3, 3, Size - 6, 2, iron);
        creature.FillRect(3, 5, Size - 6, 1, shadow);
        return creature;
    }

    private static PixelCanvas Badge(PixelCanvas creature, Color body)
    {
        var icon = new PixelCanvas(Size, Size);
        // The larger, darker disc shows as a two-pixel ring around the smaller one.
        icon.FillEllipse(16, 16, 15.5f, 15.5f, ArtPalette.Darken(body, 0.65f));
        icon.FillEllipse(16, 16, 13.5f, 13.5f, ArtPalette.Darken(body, 0.45f));
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                // Blending, unlike Set, lets the disc show through where the creature's canvas is
                // transparent.
                icon.Blend(x, y, creature.Get(x, y));
            }
        }
        return icon;
    }
}
