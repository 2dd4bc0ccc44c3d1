using Hollowreach.Engine.Rendering;

namespace Hollowreach.Game.UI;

public sealed partial class DropBoxItem
{
    /// <summary>One option of a dropdown: its labels, its optional sprites and the value it stands for.</summary>
    public sealed class OptionData(string strName, string strIng, Sprite? spFront, Sprite? spBack, Sprite? spBackground, object? obj)
    {
        /// <summary>The dropdown the option was added to.</summary>
        public CustomDropbox? parent;

        public string strName = strName;

        /// <summary>The second label, shown on the row's left text.</summary>
        public string strIng = strIng;

        public Sprite? spFront = spFront;
        public Sprite? spBack = spBack;
        public Sprite? spBackground = spBackground;

        /// <summary>The option's value: a sort choice of the sort selector.</summary>
        public object? obj = obj;
    }
}
