/*
 * Checks the catalogue of accessories, coin products and unlock sets by altering the database and
 * watching what the game makes of it. StartWith loads a database, puts it into the Jubo instance
 * through DatabaseOf, lets the callback change it and then starts the game. Disabled records drop
 * out of the lists, so a position in a list and a record index can differ, and the tests convert
 * between them.
 */
using System.Runtime.CompilerServices;
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tests;

public sealed class CatalogueTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Accessories_are_grouped_by_anchor_and_a_disabled_one_stays_out_of_reach()
    {
        var accessories = StartWith(db => db.accessories[1].disabled = true).Accessories;

        var listed = Enumerable.Range(0, accessories.AccessoryCount).ToList();
        Assert.Equal(listed.OrderBy(i => (accessories.getRecord(i).anchorPt, accessories.recordIdx(i))), listed);
        Assert.All(listed, i => Assert.Equal(i, accessories.setIdx(accessories[i]!.recordIdx)));

        // Unlocking a disabled record changes nothing: it has no position in the list, still
        // counts as locked and cannot be fetched.
        accessories.unlock(1);
        Assert.Equal((26, -1, true), (listed.Count, accessories.setIdx(1), accessories.isLocked(1)));
        Assert.Null(accessories.getAccessoryByRecordIdx(1));
    }

    [Fact]
    public void Only_enabled_products_that_are_still_locked_and_within_the_budget_are_affordable()
    {
        var app = StartWith(db =>
        {
            // Costs run 97, 98, 99, 100 and up. Product 1 is disabled and 2 gets unlocked, so a
            // budget of 100 leaves 0 and 3, the latter exactly at the limit.
            foreach (var (i, product) in db.coinProducts.Index())
                (product.cost, product.disabled) = (97 + i, i == 1);
        });
        app.Accessories.unlock(2);

        app.CoinPurchase.searchAffordableProducts(100, out int[] found, out int count);

        // Only the first count entries of found are results, and they are positions in
        // CoinPurchase, not record indexes.
        Assert.Equal([0, 3], found[..count].Select(i => app.CoinPurchase[i].idx));
        Assert.Equal(-1, app.CoinPurchase.getPriceByRecordIdx(1));
    }

    [Theory]
    [InlineData(UnlockSourceType.Coin, 5, 77)]
    [InlineData(UnlockSourceType.Coin, 24, 0)]
    [InlineData(UnlockSourceType.Coin, -1, 0)]
    [InlineData(UnlockSourceType.Achievement, 5, 0)]
    [InlineData(UnlockSourceType.Disabled, 5, 0)]
    public void An_accessory_has_a_price_only_through_a_valid_coin_source(UnlockSourceType type, int source, int cost)
    {
        StartWith(db =>
        {
            (db.unlockSets[3].sourceType, db.unlockSets[3].sourceIdx) = (type, source);
            db.coinProducts[5].cost = 77;
        });

        // Both calls reward accessory 3, but only one event may be sent, and it names the lottery,
        // which came first.
        new AccessoryLotteryItem { accessoryIdx = 3 }.onRewarded();
        new AccessoryRewardHandler().process(3);

        var (_, reported) = Assert.Single(_game.Services.Events, sent => sent.Name == "UnlockAccessory");
        Assert.Equal([3, "Lottery", cost], (object[])[reported["Index"], reported["UnlockMethod"], reported["Cost"]]);
    }

    [Theory]
    [InlineData(UnlockSourceType.Coin, 5, 77)]
    [InlineData(UnlockSourceType.Coin, 24, 0)]
    [InlineData(UnlockSourceType.Achievement, 5, 0)]
    public void In_the_room_only_a_valid_coin_source_gives_a_price_tag_a_wiggle_and_a_place_in_the_basket(
        UnlockSourceType type, int source, int cost)
    {
        _game.WithLevelsCleared(11).WithoutInterruptions().Preset(RegKeys.CoinCount, 1000);
        StartWith(db =>
        {
            (db.unlockSets[3].sourceType, db.unlockSets[3].sourceIdx) = (type, source);
            db.coinProducts[5].cost = 77;
        });
        _game.StartMap().EnterDressingRoom();
        _game.ClickThrough("AccessoriesTab");
        var cell = (AccessoryButton)_game.Shelf[3];
        _game.Step(2);
        bool wiggles = cell.wiggleIcon.animCtrl.StateName == "Wiggle";

        _game.ClickOnShelf(3);
        Assert.Equal(
            (cost > 0, cost > 0, cost),
            (cell.priceTagObj.Active, wiggles, _game.Find<DressRoomPurchaseButton>().SelectedCost));
    }

    [Fact]
    public void A_relation_and_a_purchase_announce_what_they_unlock_and_it_lasts()
    {
        _game.Preset(RegKeys.CoinCount, 1000);
        var app = StartWith(db => db.unlockSets[0] = new() { unlockCatSkins = [4, 2], unlockAccessories = [9] });
        var heard = _game.Record(
            ServiceEvents.CatSkinUnlocked, ServiceEvents.AccessoryUnlocked, ServiceEvents.CoinPurchaseCompleted);

        new UnlockRewardHandler().process(0);
        app.CoinPurchase.purchase(7);

        // The set unlocks its skins and then its accessory, in listed order. The purchase adds two
        // events for 7, one for the accessory and one for the purchase itself.
        Assert.Equal([4, 2, 9, 7, 7], heard.Select(msg => msg.data.iv));
        _game.Relaunch();
        app = _game.StartWith().App;
        Assert.True(app.DBManager.getCatSkinRecord(2).unlocked && app.CoinPurchase[7].purchased);
        Assert.False(app.Accessories.isLocked(9) || app.Accessories.isLocked(7));
        Assert.Equal(1000 - app.CoinPurchase[7].cost, CoinStore.Count);
    }

    /// <summary>
    /// Gives the private _db field by reference, so that it can be assigned. The name is matched at
    /// run time, so renaming the field breaks this without a compiler error.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_db")]
    private static extern ref GameDB? DatabaseOf(Jubo app);

    private Jubo StartWith(Action<GameDB> change)
    {
        _game.Step();
        // The value of the assignment is the new database itself, so the callback edits the very
        // object the app holds.
        change(DatabaseOf(Jubo.Instance) = GameContent.loadDatabase(GameDriver.Content));
        return _game.StartWith().App;
    }
}
