using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>
/// The demon king on the game-over screen: the images of him take his sprite in his current skin and his colour,
/// and his idle sways gently until the screen stops it.
/// </summary>
public sealed class GameOverMWAni : Behaviour
{
    public List<Image> images = [];

    /// <summary>The colour of each unit id: a demon king's own, any other red.</summary>
    public Color[] BgColor = [];

    /// <summary>The idle's speed: 0 stopped, 1 running.</summary>
    public float fSpeed = 1f;

    private float phase;

    protected override void Start()
    {
        BgColor = BuildColours();
        var save = Kaldor.current;
        if (!BData.dictMawang.TryGetValue(save.eMawang, out var king) || !BData.dictUnit.ContainsKey(king.sMonID))
        {
            return;
        }
        short id = king.sMonID;
        Engine.Rendering.Sprite? sprite;
        try
        {
            sprite = BData.GetUnitSpriteToCurrentSkin(id, Battle.Unit.State.eNone);
        }
        catch (MissingDefinitionException fault)
        {
            // The run is settled and saved already; the picture alone goes without.
            Node.Runtime.Log?.Warning($"game over: the demon king's picture is left out: {fault.Message}");
            return;
        }
        var colour = id >= 0 && id < BgColor.Length ? BgColor[id] : Color.Red;
        foreach (var image in images)
        {
            image.Sprite = sprite;
            image.Color = colour;
        }
    }

    /// <summary>A table as long as the highest demon-king unit id, each demon king's id holding his colour.</summary>
    public static Color[] BuildColours()
    {
        int length = BData.dictMawang.Count == 0 ? 0 : BData.dictMawang.Values.Max(k => (int)k.sMonID) + 1;
        var table = Enumerable.Repeat(Color.Red, Math.Max(length, 0)).ToArray();
        foreach (var king in BData.dictMawang.Values)
        {
            if (king.sMonID >= 0)
            {
                table[king.sMonID] = BData.GetMWColor(king.sMonID);
            }
        }
        return table;
    }

    public void StopMawangIdle() => fSpeed = 0f;

    public void CallMawangIdle() => fSpeed = 1f;

    protected override void Update()
    {
        if (fSpeed <= 0f || Node.GetComponent<RectTransform>() is not { } rt)
        {
            return;
        }
        phase += Time.DeltaTime * fSpeed;
        float s = 1f + (0.015f * MathF.Sin(phase * 2f));
        rt.LocalScale = new System.Numerics.Vector3(s, s, 1f);
    }
}
