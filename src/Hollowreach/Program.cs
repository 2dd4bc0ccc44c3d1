namespace Hollowreach;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Hollowreach");
        return args.Length == 0 ? 0 : 2;
    }
}
