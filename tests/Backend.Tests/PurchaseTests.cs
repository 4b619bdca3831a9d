using System.Text.Json.Nodes;
using Brightworks.Backend.Tests.Support;

namespace Brightworks.Backend.Tests;

/// <summary>
/// The store stand-in over HTTP: a purchase is a transaction of the token's account with a receipt only this backend's
/// key verifies; pending lists what is not yet acknowledged, restore what is owned for good or still subscribed.
/// </summary>
public sealed class PurchaseTests
{
    private const string SuperCash = "brightworks.supercashbundlesmall";
    private const string Clock = "brightworks.idlecashclock";
    private const string Weekly = "brightworks.subscription_weekly_vip";

    private static string StoreId(string id) => new JsonObject { ["storeId"] = id }.ToJsonString();
    private static string Tx(string id) => new JsonObject { ["transactionId"] = id }.ToJsonString();

    private static async Task<JsonObject> BuyAsync(TestBackend b, string token, string storeId) =>
        (await b.PostAsync("/v1/store/purchase", StoreId(storeId), token)).Ok().Json!["transaction"]!.AsObject();

    private static async Task<List<string>> ListAsync(TestBackend b, string route, string token) =>
        (await b.PostAsync(route, "{}", token)).Ok().Json!["transactions"]!.AsArray().Select(t => t!["storeId"]!.GetValue<string>()).ToList();

    private static async Task<bool> VerifyAsync(TestBackend b, string token, string receipt, string signature) =>
        (await b.PostAsync("/v1/store/verify", new JsonObject { ["receipt"] = receipt, ["signature"] = signature }.ToJsonString(), token)).Ok()
            .Json!["valid"]!.GetValue<bool>();

    [Fact]
    public async Task A_purchase_is_verified_pending_until_acknowledged_and_then_gone_unless_owned()
    {
        await using var b = await TestBackend.StartAsync();
        var (token, _) = await b.LoginDeviceAsync("purchase-buyer");
        var products = (await b.PostAsync("/v1/store/products", "{}", token)).Ok().Json!["products"]!.AsArray();
        Assert.Contains(products, p => p!["storeId"]!.GetValue<string>() == SuperCash && p["priceText"]!.GetValue<string>().StartsWith('$'));

        var cash = await BuyAsync(b, token, SuperCash);
        b.Time.Advance(TimeSpan.FromSeconds(1));
        var clock = await BuyAsync(b, token, Clock);
        Assert.True(await VerifyAsync(b, token, cash["receipt"]!.GetValue<string>(), cash["signature"]!.GetValue<string>()));
        Assert.Equal([SuperCash, Clock], await ListAsync(b, "/v1/store/pending", token));
        Assert.Empty(await ListAsync(b, "/v1/store/restore", token));

        foreach (var t in new[] { cash, clock }) (await b.PostAsync("/v1/store/acknowledge", Tx(t["transactionId"]!.GetValue<string>()), token)).Ok();
        Assert.Empty(await ListAsync(b, "/v1/store/pending", token));
        // A consumable is never listed again; the clock is owned for good.
        Assert.Equal([Clock], await ListAsync(b, "/v1/store/restore", token));

        // The signing key lives user-only in the data folder and is in no answer.
        var keyFile = Path.Combine(b.Folder, Purchases.ReceiptSigner.KeyFileName);
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyFile));
        var key = File.ReadAllText(keyFile).Trim();
        var answers = (await b.PostAsync("/v1/store/restore", "{}", token)).Text + (await b.PostAsync("/v1/store/products", "{}", token)).Text;
        Assert.DoesNotContain(key, answers);
        Assert.DoesNotContain(key.TrimEnd('='), cash.ToJsonString());
    }

    [Fact]
    public async Task A_receipt_changed_signed_elsewhere_or_of_another_account_is_refused()
    {
        await using var b = await TestBackend.StartAsync();
        var (token, _) = await b.LoginDeviceAsync("purchase-owner");
        var (other, _) = await b.LoginDeviceAsync("purchase-someone-else");
        var t = await BuyAsync(b, token, SuperCash);
        var receipt = t["receipt"]!.GetValue<string>();
        var signature = t["signature"]!.GetValue<string>();

        Assert.False(await VerifyAsync(b, other, receipt, signature));
        Assert.False(await VerifyAsync(b, token, receipt[..^2] + (receipt[^2] == 'A' ? "B" : "A") + receipt[^1], signature));
        Assert.False(await VerifyAsync(b, token, receipt, "bm90LWEtc2lnbmF0dXJl"));
        (await b.PostAsync("/v1/store/acknowledge", Tx(t["transactionId"]!.GetValue<string>()), other)).Fails(404, 1002);
        (await b.PostAsync("/v1/store/purchase", StoreId("brightworks.nothing"), token)).Fails(404, 1002);
        (await b.PostAsync("/v1/store/purchase", StoreId(SuperCash))).Fails(401, 1074);
        Assert.Equal([SuperCash], await ListAsync(b, "/v1/store/pending", token));
        Assert.Empty(await ListAsync(b, "/v1/store/pending", other));

        // A backend with another key does not accept this one's receipts.
        await using var elsewhere = await TestBackend.StartAsync();
        var (there, _) = await elsewhere.LoginDeviceAsync("purchase-owner");
        Assert.False(await VerifyAsync(elsewhere, there, receipt, signature));
    }

    [Fact]
    public async Task A_subscription_renews_by_its_period_until_cancelled()
    {
        await using var b = await TestBackend.StartAsync();
        var (token, _) = await b.LoginDeviceAsync("purchase-subscriber");
        var t = await BuyAsync(b, token, Weekly);
        var id = t["transactionId"]!.GetValue<string>();
        var bought = DateTime.Parse(t["purchasedAtUtc"]!.GetValue<string>()).ToUniversalTime();
        Assert.Equal(bought.AddDays(7), DateTime.Parse(t["expiresAtUtc"]!.GetValue<string>()).ToUniversalTime());
        (await b.PostAsync("/v1/store/acknowledge", Tx(id), token)).Ok();

        b.Time.Advance(TimeSpan.FromDays(10));
        (token, _) = await b.LoginDeviceAsync("purchase-subscriber");
        var renewed = (await b.PostAsync("/v1/store/restore", "{}", token)).Ok().Json!["transactions"]!.AsArray().Single()!;
        Assert.Equal(bought.AddDays(14), DateTime.Parse(renewed["expiresAtUtc"]!.GetValue<string>()).ToUniversalTime());

        (await b.PostAsync("/v1/store/cancel-subscription", Tx(id), token)).Ok();
        b.Time.Advance(TimeSpan.FromDays(3.5));
        (token, _) = await b.LoginDeviceAsync("purchase-subscriber");
        Assert.Equal([Weekly], await ListAsync(b, "/v1/store/restore", token));
        b.Time.Advance(TimeSpan.FromDays(1));
        (token, _) = await b.LoginDeviceAsync("purchase-subscriber");
        Assert.Empty(await ListAsync(b, "/v1/store/restore", token));
    }
}
