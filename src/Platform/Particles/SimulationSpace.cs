namespace Platform;

/// <summary>Local particles move with their object; world particles stay where they were born.</summary>
public enum SimulationSpace { Local, World }
