using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>
/// The base of widgets that carry texts: when the widget is created its texts take the game font of the current
/// language, set smaller for the languages whose font runs larger. A text whose object name holds "Language_"
/// keeps its own font and size (it shows one language's text whatever the choice); one whose name holds
/// "NoFontResize_" takes the font but keeps its size.
/// </summary>
/// <remarks>
/// The creation step runs when the component is added to a live node, so a template adds it after the texts it
/// should find; a template may instead list them in <see cref="listTexts"/>.
/// </remarks>
public class FontMgr : Behaviour
{
    public const string KeepFontMarker = "Language_";
    public const string KeepSizeMarker = "NoFontResize_";

    /// <summary>The texts converted; when left empty, every text of the widget's hierarchy, hidden ones too.</summary>
    public List<Text?> listTexts = new();

    /// <summary>The size each text had before the last conversion, by its index in <see cref="listTexts"/>.</summary>
    public float[] arrTextSizeAll = [];

    /// <summary>The creation step; widgets that do work of their own first override it and call it after.</summary>
    protected override void Awake()
    {
        if (listTexts.Count == 0)
        {
            listTexts.AddRange(Node.GetComponentsInChildren<Text>(includeInactive: true));
        }
        FontConvert();
    }

    /// <summary>
    /// Gives the managed texts the game font. A text that already has it keeps its size, so converting again
    /// never shrinks a text twice. Before any language has been set there is no game font and texts stay as they
    /// are.
    /// </summary>
    public void FontConvert()
    {
        arrTextSizeAll = new float[listTexts.Count];
        for (int i = 0; i < listTexts.Count; i++)
        {
            Text? text = listTexts[i];
            if (text is null || !text.IsAlive)
            {
                continue;
            }
            arrTextSizeAll[i] = text.FontSize;
            string name = text.Node.Name;
            if (name.Contains(KeepFontMarker, StringComparison.Ordinal) || Kaldor.fontText is not { } font || ReferenceEquals(text.Font, font))
            {
                continue;
            }
            text.Font = font;
            if (!name.Contains(KeepSizeMarker, StringComparison.Ordinal))
            {
                text.FontSize = MathF.Round(arrTextSizeAll[i] * Kaldor.fFontSize, MidpointRounding.ToEven);
            }
        }
    }
}
