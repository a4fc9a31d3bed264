using CoreIsles.Engine.Core;
using EngineInput = CoreIsles.Engine.Input.Input;

namespace CoreIsles.Engine.Tests;

/// <summary>What a test starts from: a new runtime with its clock at zero, no input and a quiet log.</summary>
public static class Fresh
{
    public static void World()
    {
        Runtime.Reset();
        EngineInput.Reset();
        Log.ToConsole = false;
    }
}
