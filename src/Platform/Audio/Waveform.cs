/*
 * Lists the wave shapes from which a Voice picks one.
 */
namespace Platform;

public enum Waveform { Square, Saw, Sine, Triangle, Noise }
