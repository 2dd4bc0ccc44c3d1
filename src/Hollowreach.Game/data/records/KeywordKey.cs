using Hollowreach.Engine.Rendering;
using Hollowreach.Game.UI;

namespace CC;

/// <summary>
/// The key of one keyword level. It has no value equality on purpose: the loader makes one object per level and
/// only that object finds the level, so two keys with equal fields are still different keys. Take level objects
/// from <c>BData.GetKeywordContainList</c> and pass them on unchanged.
/// </summary>
public partial class KeywordKey
{
    public Category category;

    public Name name;

    /// <summary>The stack this level requires.</summary>
    public int nStack;

    /// <summary>The name of this keyword's icon for the given grade.</summary>
    public string IconName(int nGrade) => KeywordData.IconName(name, nGrade);

    public Sprite ImgIcon(int nGrade) => KeywordData.ImgIcon(name, nGrade);
}
