using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;

namespace Hollowreach.FirstScene;

/// <summary>
/// The game's name, a pulsing invitation and a line in each of the game's five languages, so a glance
/// at the first scene shows that every script the string table uses renders.
/// </summary>
public sealed class TitleText : Behaviour
{
    public const int DrawOrder = 50;

    /// <summary>One greeting per language, in the game's language order.</summary>
    public static readonly string[] Greetings =
    [
        "어둠의 군주여, 던전을 지켜라",
        "魔王よ、ダンジョンを守り抜け",
        "Dark lord, hold your dungeon",
        "魔王啊，守护你的地下城",
        "魔王啊，守護你的地下城",
    ];

    private readonly TextSettings title = new() { Size = 72, Color = Color.FromBytes(236, 214, 178), Alignment = TextAnchor.MiddleCenter, Outline = true, OutlineColor = Color.FromBytes(90, 20, 14), OutlineDistance = 3 };
    private readonly TextSettings pulse = new() { Size = 24, Color = Color.White, Alignment = TextAnchor.MiddleCenter, RichText = true };
    private readonly TextSettings small = new() { Size = 20, Color = Color.FromBytes(200, 190, 210), Alignment = TextAnchor.UpperLeft };
    private IDisposable? stage;

    public FontChain? Font { get; set; }

    protected override void OnEnable()
    {
        title.Font = pulse.Font = small.Font = Font;
        stage = Node.Runtime.AddRenderStage(DrawOrder, Draw);
    }

    protected override void OnDisable()
    {
        stage?.Dispose();
        stage = null;
    }

    private void Draw(DrawList list)
    {
        if (Font is null)
        {
            return;
        }
        float w = Screen.Width, h = Screen.Height, s = h / 720f;
        float a = Backdrop.Pulse(Node.Runtime.Clock.UnscaledTime);
        TextEngine.Draw(list, new Rect(0, h * 0.005f, w, h * 0.16f), "Hollowreach", title, 1f, s, "title");
        TextEngine.Draw(list, new Rect(0, h * 0.165f, w, h * 0.05f),
            "<color=#ff9a5c>Your dungeon</color> awaits, <color=yellow>demon king</color>", pulse, 0.35f + (0.65f * a), s, "pulse");
        for (int i = 0; i < Greetings.Length; i++)
        {
            TextEngine.Draw(list, new Rect(16 * s, (16 + (i * 26)) * s, w * 0.5f, 26 * s), Greetings[i], small, 0.9f, s, $"greeting-{i}");
        }
    }
}
