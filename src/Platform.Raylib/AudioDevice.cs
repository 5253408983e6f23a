using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// The sound device. A machine without one runs silent: the failure is logged once and everything goes on.
/// The audio backend (clips, sources, the mixer) plugs in through <see cref="Frame"/> and plays only while <see cref="IsReady"/>.
/// </summary>
public static class AudioDevice
{
    public static bool IsReady { get; private set; }

    /// <summary>Called once a frame after drawing while the device is open (streams are fed here).</summary>
    public static event Action? Frame;

    internal static void Open()
    {
        try
        {
            InitAudioDevice();
            IsReady = IsAudioDeviceReady();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            IsReady = false;
        }
        if (!IsReady) Log.Write("No sound device: running without sound");
    }

    internal static void Update()
    {
        if (!IsReady) return;
        try { Frame?.Invoke(); }
        catch (Exception e) { Log.Error($"Audio update failed: {e}"); }
    }

    internal static void Close()
    {
        if (IsReady) CloseAudioDevice();
        IsReady = false;
    }
}
