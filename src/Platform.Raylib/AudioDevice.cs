using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// The sound device. A machine without one runs silent: the failure is logged once and everything goes on.
/// The audio backend (clips, sources, the mixer) plugs in through <see cref="Frame"/> and plays only while <see cref="IsReady"/>.
/// </summary>
public static partial class AudioDevice
{
    public static bool IsReady { get; private set; }

    /// <summary>Whether the device has been looked for: it is looked for once a run, not again by each user.</summary>
    public static bool Tried { get; private set; }

    /// <summary>Called once a frame after drawing while the device is open (streams are fed here).</summary>
    public static event Action? Frame;

    internal static void Open()
    {
        if (Tried) return;
        Tried = true;
        if (!Log.ToConsole) QuietSoundSystem();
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
        Tried = false;
    }

    // The sound system prints dozens of lines on a machine without a sound card; the game says it once itself.
    private static unsafe void QuietSoundSystem()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = snd_lib_error_set_handler(&IgnoreSoundSystemMessage); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { /* no such library: nothing to quiet */ }
    }

    // The library's handler takes a format and its arguments; a handler that reads none of them may ignore them.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void IgnoreSoundSystemMessage(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }

    [LibraryImport("libasound.so.2")]
    private static unsafe partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void> handler);
}
