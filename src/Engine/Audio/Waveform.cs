namespace CoreIsles.Engine.Audio;

/// <summary>The shape of a generated tone.</summary>
public enum Waveform { Sine, Square, Triangle, Saw }
