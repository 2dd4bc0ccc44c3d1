namespace Hollowreach.Game.UI;

/// <summary>The assets a scene asks for by fixed names, beyond those every scene gathers.</summary>
public sealed record SceneAssetNames(IReadOnlyList<string> EtcSprites, IReadOnlyList<string> Sounds, IReadOnlyList<string> Music);
