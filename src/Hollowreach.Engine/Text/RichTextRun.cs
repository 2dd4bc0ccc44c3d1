using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Text;

/// <summary>
/// A stretch of visible text in one style. <see cref="Color"/> and <see cref="Size"/> are null where
/// no tag is open, so the text's own colour and size apply.
/// </summary>
public readonly record struct RichTextRun(string Text, Color? Color, float? Size);
