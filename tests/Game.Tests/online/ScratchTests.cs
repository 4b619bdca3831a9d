/*
 * Steps by hand through a login and two chained calls, and prints the client's state after each
 * stage. Replies are held in pending until the test completes them, and the client's callbacks
 * wait in a queue until Pump runs them.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Backend;
using _Scripts.Utils;
using R3;
using Xunit.Abstractions;

namespace Game.Tests.Online;

public class ScratchTests(ITestOutputHelper output)
{
    [Fact]
    public void Scratch()
    {
        var queue = new System.Collections.Concurrent.ConcurrentQueue<Action>();
        var pending = new List<TaskCompletionSource<WebReply>>();
        var web = new ScriptedWeb((path, _) =>
        {
            var tcs = new TaskCompletionSource<WebReply>();
            pending.Add(tcs);
            return tcs.Task;
        });
        var address = new BackendAddress();
        address.Set(new Uri("http://127.0.0.1:9/"));
        var client = new BackendClient(web, address, a => queue.Enqueue(a));
        // The pause gives a completed reply time to reach the queue, perhaps from another thread.
        // The loop also runs work queued by the actions themselves.
        void Pump() { Thread.Sleep(50); while (queue.TryDequeue(out var a)) a(); }
        JsonNode? got = null;
        client.Login("v1/login/device", new JsonObject()).Subscribe(_ => { });
        pending[0].SetResult(new WebReply(200, SignInHarness.LoginAnswer("A").ToJsonString()));
        Pump();
        output.WriteLine("logged in " + client.IsClientLoggedIn);
        // The second call is sent only when the first has its answer, so pending[2] exists only
        // after the next Pump.
        client.Post("v1/platform/auth-code", new JsonObject()).SelectMany(_ => client.Call("v1/link/platform", new JsonObject()))
            .Subscribe(v => got = v, r => output.WriteLine("done " + r));
        pending[1].SetResult(new WebReply(200, "{\"authCode\":\"c\"}"));
        Pump();
        output.WriteLine("pending " + pending.Count);
        pending[2].SetResult(new WebReply(200, "{}"));
        Pump();
        output.WriteLine("got " + got);
    }
}
