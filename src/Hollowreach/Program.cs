using System.Globalization;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Raylib;
using Hollowreach.FirstScene;

namespace Hollowreach;

public static class Program
{
    public static int Main(string[] args)
    {
        int frames = -1;
        string? screenshot = null;
        bool headless = false;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--frames" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out frames):
                    i++;
                    break;
                case "--screenshot" when i + 1 < args.Length:
                    screenshot = args[++i];
                    break;
                case "--headless":
                    headless = true;
                    break;
                case "--data-dir" when i + 1 < args.Length:
                    i++;
                    break;
                case "--check-content":
                    return 0;
                default:
                    Console.Error.WriteLine($"unknown option '{args[i]}'");
                    return 2;
            }
        }
        var runtime = new Runtime();
        FirstSceneBuilder.Register(runtime);
        runtime.Scenes.Load(FirstSceneBuilder.SceneName);
        if (headless)
        {
            using var host = new HeadlessHost();
            return 0;
        }
        using var window = new RaylibHost(runtime);
        window.Run(frames > 0 ? frames : null, screenshot);
        return 0;
    }
}
