using Hollowreach.Engine.Rendering;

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

            public static readonly Color clrCheckHarf = new(1f, 1f, 1f, 1f);
            public static readonly Color clrCheckFull = Color.FromBytes(80, 194, 6, 255);
        }
    }
}
