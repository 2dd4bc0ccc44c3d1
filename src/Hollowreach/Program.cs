using System.Globalization;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Raylib;
using Hollowreach.FirstScene;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach;

public static class Program
{
    public static int Main(string[] args)
    {
        int frames = -1;
        string? screenshot = null;
        bool headless = false;
        bool checkContent = false;
        string? contentDir = null;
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
                case "--content-dir" when i + 1 < args.Length:
                    contentDir = args[++i];
                    break;
                case "--check-content":
                    checkContent = true;
                    break;
                default:
                    Console.Error.WriteLine($"unknown option '{args[i]}'");
                    return 2;
            }
        }
        if (checkContent)
        {
            return ContentCheck.Report(contentDir ?? SheetContent.DefaultDirectory, Console.Out, Console.Error);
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
