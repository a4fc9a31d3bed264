namespace CoreIsles.Bench;

/// <summary>Latencies and outcomes of every request of a load run, from all players at once.</summary>
internal sealed class LoadStats
{
    private readonly object gate = new();
    private readonly List<double> latencies = new();
    private readonly Dictionary<int, int> outcomes = new();

    public void Add(double milliseconds, int code)
    {
        lock (gate)
        {
            latencies.Add(milliseconds);
            outcomes[code] = outcomes.GetValueOrDefault(code) + 1;
        }
    }

    public int Count
    {
        get { lock (gate) return latencies.Count; }
    }

    /// <summary>The latency below which that share of the requests answered, in milliseconds.</summary>
    public double Percentile(double share)
    {
        lock (gate)
        {
            if (latencies.Count == 0) return 0;
            var sorted = latencies.Order().ToList();
            return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
        }
    }

    /// <summary>Requests by outcome: 0 a result, -1 no answer, else the protocol's error code.</summary>
    public IReadOnlyDictionary<int, int> Outcomes
    {
        get { lock (gate) return new Dictionary<int, int>(outcomes); }
    }
}
