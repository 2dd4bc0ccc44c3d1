/*
 * Shows all, some or none selected on a single image: the two checked looks go through one helper
 * that sets sprite and tint together, while the empty look only switches the image off.
 */
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game;

public static partial class Kaldor
{
    public static partial class Utility
    {
        /// <summary>The three looks of a check box whose options can be all, some or none selected.</summary>
        public static class CustomCheckBox
        {
            public const string strCheckHarf = "select2";
            public const string strCheckFull = "menu_bt";

            /// <summary>
            /// Each tint belongs to the sprite name of the same look above; Show receives them as a
            /// pair.
            /// </summary>
            public static readonly Color clrCheckHarf = new(1f, 1f, 1f, 1f);
            public static readonly Color clrCheckFull = Color.FromBytes(80, 194, 6, 255);

            /// <summary>Nothing selected: no check shows.</summary>
            public static void CheckNone(Image imgButton) => imgButton.Enabled = false;

            /// <summary>Some selected.</summary>
            public static void CheckHarf(Image imgButton) => Show(imgButton, strCheckHarf, clrCheckHarf);

            /// <summary>All selected.</summary>
            public static void CheckFull(Image imgButton) => Show(imgButton, strCheckFull, clrCheckFull);

            /// <summary>
            /// Turns the image back on, since CheckNone may have disabled it, and overwrites both
            /// sprite and colour so nothing of the previous look remains.
            /// </summary>
            private static void Show(Image imgButton, string sprite, Color colour)
            {
                imgButton.Enabled = true;
                imgButton.Sprite = ResourceMgr.GetEtcSprite(sprite);
                imgButton.Color = colour;
            }
        }
    }
}
