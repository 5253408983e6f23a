namespace Desktop.Tests;

/// <summary>The built executable, started as a separate process.</summary>
public class ExecutableTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

    // The start screen stores its settings; the started game keeps them in a folder of the tests, not the user's.
    public ExecutableTests() => Environment.SetEnvironmentVariable("ROBOT_REALMS_HOME", GameProcess.TempDir("executable-home"));

    [Fact]
    public void An_unknown_option_ends_with_usage_and_code_two()
    {
        var (exit, stdout, stderr) = GameProcess.Run(Timeout, "--fullscreen");
        Assert.Equal(2, exit);
        Assert.Equal("", stdout.Trim());
        Assert.Contains("unknown option \"--fullscreen\"", stderr);
        Assert.Contains("Usage: robot-realms [options]", stderr);
    }

    [Fact]
    public void A_headless_run_needs_no_display()
    {
        var (exit, _, stderr) = GameProcess.Run(Timeout, "--headless", "--frames", "30", "--seed", "1");
        Assert.True(exit == 0, stderr);
    }

    [Fact]
    public void Without_a_display_the_window_run_fails_cleanly()
    {
        var (exit, _, stderr) = GameProcess.Run(Timeout, withoutDisplay: true, "--frames", "5");
        Assert.Equal(1, exit);
        Assert.Contains("could not open a window", stderr);
    }

    [Fact]
    public void A_display_where_no_server_listens_fails_with_the_same_message_not_a_crash()
    {
        // A stale DISPLAY after a remote login: a display number no server has.
        var (exit, _, stderr) = GameProcess.Run(Timeout, new Dictionary<string, string?> { ["DISPLAY"] = ":4711" }, "--frames", "5");
        Assert.Equal(1, exit);
        Assert.Contains("could not open a window", stderr);
        Assert.Contains("no X server answers", stderr);
    }

    [Fact]
    public void A_display_whose_server_drops_every_connection_fails_with_the_same_message_not_a_crash()
    {
        // A server that listens but takes no client, as an X server does for a moment while it starts afresh.
        using var server = RefusingServer.Start(out int display);
        var (exit, _, stderr) = GameProcess.Run(Timeout, new Dictionary<string, string?> { ["DISPLAY"] = $"127.0.0.1:{display}" }, "--frames", "5");
        Assert.True(exit == 1, $"exit {exit}: {stderr}");
        Assert.Contains("could not open a window", stderr);
        Assert.Contains("refuses the connection", stderr);
    }

    /// <summary>Listens on the TCP port of a free display number and closes every connection at once.</summary>
    private sealed class RefusingServer : IDisposable
    {
        private readonly System.Net.Sockets.TcpListener listener;

        private RefusingServer(System.Net.Sockets.TcpListener listener)
        {
            this.listener = listener;
            _ = Task.Run(async () =>
            {
                try
                {
                    while (true) (await listener.AcceptTcpClientAsync()).Dispose();
                }
                catch (Exception e) when (e is ObjectDisposedException or System.Net.Sockets.SocketException) { /* stopped */ }
            });
        }

        public static RefusingServer Start(out int display)
        {
            for (display = 300; display < 400; display++)
            {
                var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 6000 + display);
                try
                {
                    listener.Start();
                    return new RefusingServer(listener);
                }
                catch (System.Net.Sockets.SocketException) { listener.Dispose(); }
            }
            throw new InvalidOperationException("no free display port between 6300 and 6399");
        }

        public void Dispose() => listener.Dispose();
    }

    [WindowFact]
    public void The_start_scene_shows_the_earth_and_the_title()
    {
        var dir = GameProcess.TempDir("start-scene");
        var png = Path.Combine(dir, "start-scene.png");
        var script = Path.Combine(dir, "end-intro.txt");
        // Later keys keep the start menu from going idle into the attract mode's city, however slow the frames.
        File.WriteAllText(script, "# a key ends the intro\n20 tap Space\n100 tap Space\n180 tap Space\n");
        var (exit, _, stderr) = GameProcess.Run(Timeout, "--frames", "200", "--script", script, "--screenshot", png);
        Assert.True(exit == 0, stderr);
        Assert.True(File.Exists(png), $"no screenshot at {png}");

        var image = PngImage.Read(png);
        Assert.Equal((1280, 800), (image.Width, image.Height));
        Assert.True(image.DistinctColours() > 50, "the screenshot is (nearly) one flat colour");
        // The golden title stands in the upper part, the blue oceans of the earth below it.
        Assert.True(Count(image, 0, image.Height / 5, p => p.R > 200 && p.G > 150 && p.B < 120) > 500, "no title in the upper part");
        Assert.True(Count(image, image.Height / 5, image.Height, p => p.B > 140 && p.R < 90 && p.B > p.G) > 1000, "no earth below the title");
    }

    [WindowFact]
    public void Escape_in_a_recorded_script_closes_the_window()
    {
        var script = Path.Combine(GameProcess.TempDir("window-escape"), "escape.txt");
        // A key ends the intro, the back key opens the exit dialog, its OK ends the game.
        File.WriteAllText(script, "10 tap Escape\n100 tap Escape\n130 click 527 343\n");
        var (exit, _, stderr) = GameProcess.Run(Timeout, "--script", script);
        Assert.True(exit == 0, stderr);
    }

    private static int Count(PngImage image, int fromRow, int toRow, Func<(byte R, byte G, byte B), bool> match)
    {
        int n = 0;
        for (int y = fromRow; y < toRow; y++)
            for (int x = 0; x < image.Width; x++)
                if (match(image[x, y])) n++;
        return n;
    }
}
