using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace CoreIsles.Bench;

/// <summary>
/// One simulated player on one hosted server: logs in with its own device, starts, takes a name, then plays
/// rounds of the road (refresh, search, view, start, drops, settlement, collect) until its
/// rounds are done or the run's time is up. Refusals inside the rules ("$$" when the data blocks
/// run out) are answers like any other; protocol errors and failed connections are counted.
/// </summary>
internal sealed class LoadPlayer(HttpClient client, Uri server, string device, string name, LoadStats stats)
{
    private readonly Uri api = new(server, "api");
    private string? ticket;

    public async Task Play(int rounds, DateTime until)
    {
        var login = await Call("LoginWithDevice", new JsonObject { ["TitleId"] = "CoreIsles", ["DeviceId"] = device, ["CreateAccount"] = true });
        ticket = login?["SessionTicket"]?.GetValue<string>();
        if (ticket == null) return;
        await Cloud("ServerInitiate");
        // A named player is on the boards and among the opponents the others find.
        await Call("UpdateDisplayName", new JsonObject { ["DisplayName"] = name });
        for (var round = 0; round < rounds && Clock() < until; round++)
        {
            await Cloud("ServerUpdates");
            var candidates = (await Cloud("RandomAttack"))?["Players"]?.AsArray();
            if (candidates == null || candidates.Count == 0) continue;
            var opponent = candidates[Random.Shared.Next(candidates.Count)]!["PlayerId"]!.GetValue<string>();
            var view = await Cloud("GetMatchInfo", new JsonObject { ["PlayerId"] = opponent });
            if (Status(view) == "OK" && Status(await Cloud("AttackUser", new JsonObject { ["PlayerId"] = opponent })) == "OK")
            {
                for (var drop = 0; drop < 3; drop++)
                    if (Status(await Cloud("DropTroop", new JsonObject { ["TroopId"] = 1 + drop })) != "OK") break;
                await Cloud("FinishMatch", new JsonObject { ["Loot"] = 150, ["CoreStatus"] = 0 });
            }
            await Cloud("CollectCurrency");
        }
    }

    public static DateTime Clock() => DateTime.UtcNow;

    private static string? Status(JsonNode? answer) => answer?["Status"]?.GetValue<string>() ?? (answer == null ? null : "OK");

    private async Task<JsonNode?> Cloud(string function, JsonObject? parameter = null) =>
        (await Call("ExecuteCloudScript", new JsonObject { ["FunctionName"] = function, ["FunctionParameter"] = parameter }))?["FunctionResult"];

    /// <summary>One request; its latency and outcome go to the stats, its result (or null) back.</summary>
    private async Task<JsonNode?> Call(string operation, JsonObject body)
    {
        var envelope = new JsonObject { ["operation"] = operation, ["session"] = ticket, ["body"] = body };
        var clock = Stopwatch.StartNew();
        try
        {
            using var response = await client.PostAsJsonAsync(api, envelope);
            var answer = JsonNode.Parse(await response.Content.ReadAsStringAsync());
            stats.Add(clock.Elapsed.TotalMilliseconds, answer?["error"]?["code"]?.GetValue<int>() ?? 0);
            return answer?["result"];
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or JsonException)
        {
            stats.Add(clock.Elapsed.TotalMilliseconds, -1);
            return null;
        }
    }
}
