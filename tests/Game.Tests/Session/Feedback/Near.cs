namespace CoreIsles.Game.Tests.Session.Feedback;

/// <summary>Alphas and positions that float steps reach within a ten-thousandth.</summary>
public sealed class Near : IEqualityComparer<float>
{
    public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;

    public int GetHashCode(float obj) => 0;
}
