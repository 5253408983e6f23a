using System.Numerics;

namespace Platform;

/// <summary>One touch point, in pixels with y growing upwards.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>Input of the current frame, fed by the desktop backend or by a test script.</summary>
public sealed class InputState
{
    private readonly bool[] held = new bool[3];
    private readonly bool[] prevHeld = new bool[3];
    private readonly HashSet<Key> keys = new();
    private readonly HashSet<Key> prevKeys = new();
    private readonly List<char> typed = new();
    private List<Touch> touches = new();
    private float prevPinchDistance = -1;

    /// <summary>Pointer in pixels, origin bottom left, y up.</summary>
    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public float Wheel { get; private set; }
    public IReadOnlyList<Touch> Touches => touches;
    /// <summary>Change of the distance between two fingers this frame, in pixels (positive: apart).</summary>
    public float PinchDelta { get; private set; }
    public bool IsPinching { get; private set; }
    public IReadOnlyList<char> TypedCharacters => typed;
    /// <summary>Whether the window has the keyboard and pointer; false after the user switched away.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// Losing the focus lets go of every held button, key and touch: their releases go to another window,
    /// so this frame reports them released (a control pressed now gets its release).
    /// </summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus && !focused)
        {
            Array.Clear(held);
            keys.Clear();
            touches = new List<Touch>();
            prevPinchDistance = -1;
            IsPinching = false;
        }
        HasFocus = focused;
    }

    public void SetPointer(Vector2 position)
    {
        PointerDelta += position - PointerPosition;
        PointerPosition = position;
    }

    public void SetButton(int button, bool down) { if (button is >= 0 and < 3) held[button] = down; }
    public void SetKey(Key key, bool down) { if (down) keys.Add(key); else keys.Remove(key); }
    public void AddWheel(float delta) => Wheel += delta;
    public void AddTyped(char c) => typed.Add(c);

    public void SetTouches(IEnumerable<Touch> list)
    {
        touches = list.ToList();
        var active = touches.Where(t => t.Phase != TouchPhase.Ended).ToList();
        if (active.Count >= 2)
        {
            float d = Vector2.Distance(active[0].Position, active[1].Position);
            PinchDelta = prevPinchDistance < 0 ? 0 : d - prevPinchDistance;
            prevPinchDistance = d;
            IsPinching = true;
        }
        else { prevPinchDistance = -1; IsPinching = false; PinchDelta = 0; }
    }

    /// <summary>Sets a pinch directly, for hosts that read gestures themselves.</summary>
    public void SetPinch(float delta) { PinchDelta = delta; IsPinching = delta != 0; }

    public bool GetButton(int button) => button is >= 0 and < 3 && held[button];
    public bool GetButtonDown(int button) => button is >= 0 and < 3 && held[button] && !prevHeld[button];
    public bool GetButtonUp(int button) => button is >= 0 and < 3 && !held[button] && prevHeld[button];
    public bool GetKey(Key key) => keys.Contains(key);
    public bool GetKeyDown(Key key) => keys.Contains(key) && !prevKeys.Contains(key);
    public bool GetKeyUp(Key key) => !keys.Contains(key) && prevKeys.Contains(key);
    public bool AnyKeyDown => keys.Any(k => !prevKeys.Contains(k)) || GetButtonDown(0) || GetButtonDown(1);

    internal void EndFrame()
    {
        Array.Copy(held, prevHeld, held.Length);
        prevKeys.Clear();
        prevKeys.UnionWith(keys);
        Wheel = 0;
        PointerDelta = Vector2.Zero;
        typed.Clear();
        if (!IsPinching) PinchDelta = 0;
    }
}

/// <summary>Static view of the engine's input.</summary>
public static class Input
{
    private static InputState S => Engine.Current.Input;
    public static Vector2 PointerPosition => S.PointerPosition;
    public static Vector2 PointerDelta => S.PointerDelta;
    public static float Wheel => S.Wheel;
    public static IReadOnlyList<Touch> Touches => S.Touches;
    public static int TouchCount => S.Touches.Count;
    public static float PinchDelta => S.PinchDelta;
    public static bool IsPinching => S.IsPinching;
    public static IReadOnlyList<char> TypedCharacters => S.TypedCharacters;
    /// <summary>Whether the window has the focus (held input is let go when it goes).</summary>
    public static bool HasFocus => S.HasFocus;
    public static bool GetButton(int button) => S.GetButton(button);
    public static bool GetButtonDown(int button) => S.GetButtonDown(button);
    public static bool GetButtonUp(int button) => S.GetButtonUp(button);
    public static bool GetKey(Key key) => S.GetKey(key);
    public static bool GetKeyDown(Key key) => S.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => S.GetKeyUp(key);
    /// <summary>Key by its numeric code (276 left, 275 right, 274 down arrow).</summary>
    public static bool GetKey(int code) => S.GetKey((Key)code);
    public static bool GetKeyDown(int code) => S.GetKeyDown((Key)code);
    public static bool AnyKeyDown => S.AnyKeyDown;
    /// <summary>True while a press that began on a user-interface control is held, or the pointer is over one.</summary>
    public static bool IsPointerOverUi => Engine.Current.Pointer.IsOverUi;
}
