namespace Game.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Robot Realms");
        return 0;
    }
}
