/*
 * Checks the dressing room as a player uses it: trying things on, paying for the basket, choosing
 * skins and backgrounds and sharing a photo. Enter sets the coins and walks from the map into the
 * room; the tests then click by path or shelf position and read the cat, the basket and the stored
 * values. Leave goes out through a given button and waits until that is done. What is tried on
 * stays in the basket until it is bought, so worn, owned and paid are checked separately.
 */
using CsCheck;
using Tavrin.Engine.UI;
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tests;

public sealed class DressingRoomTests : IDisposable
{
    /// <summary>
    /// These numbers serve as shelf positions, as accessory indexes and, through Price, as coin
    /// product indexes, so the tests need all three to agree.
    /// </summary>
    private const int PartyHat = 0, Glasses = 1, Bow = 2, Backpack = 3, Daisy = 4;

    private readonly GameDriver _game = new GameDriver().WithLevelsCleared(11).WithoutInterruptions();

    private DressRoomPurchaseButton Basket => _game.Find<DressRoomPurchaseButton>();

    /// <summary>
    /// Asks the CatAccessory of the open scene, so it works in the room and in a level. What is
    /// only tried on counts as worn too.
    /// </summary>
    private int[] Worn => [.. Enumerable.Range(0, 27).Where(_game.Find<CatAccessory>().isAccessoryEquipped)];

    private int[] Owned => [.. Enumerable.Range(0, 27).Where(idx => !_game.App.Accessories.isLocked(idx))];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_basket_follows_what_is_tried_on_and_what_is_bought_is_worn_in_levels_after_a_relaunch()
    {
        Enter("AccessoriesTab", coins: 200);
        // The second click on Bow takes it off again, and PartyHat has given way to a later
        // choice, which leaves Glasses and Daisy.
        _game.ClickOnShelf(PartyHat, Glasses, Bow, Daisy, Bow);
        int total = Price(Glasses) + Price(Daisy);
        Assert.Equal([Glasses, Daisy], Worn);
        Assert.Equal($"x{total}", Basket.priceLabel.Text);

        _game.StepSeconds(1);
        // The point is taken before the purchase, so the second click lands on the same spot even
        // if the button has gone. It must not charge again.
        var buy = _game.PointOn("Basket/Buy");
        _game.ClickAt(buy);
        _game.ClickAt(buy);
        Assert.Equal(200 - total, CoinStore.Count);
        Assert.Equal([Glasses, Daisy], Owned);
        Assert.False(((AccessoryButton)_game.Shelf[Daisy]).priceTagObj.Active);

        Leave("Interface/Back");
        _game.Relaunch();
        _game.StartLevel(3);
        Assert.Equal([Glasses, Daisy], Worn);
    }

    /// <summary>
    /// The 10 coins left mean that hat and glasses cost 90 together. On No both come off and
    /// nothing is charged.
    /// </summary>
    [Theory]
    [InlineData("Yes", 10, true)]
    [InlineData("No", 100, false)]
    public void Leaving_with_a_basket_buys_it_or_puts_it_back(string answer, int left, bool kept)
    {
        Enter("AccessoriesTab", coins: 100);
        _game.ClickOnShelf(PartyHat, Glasses);
        _game.Click("BackgroundsTab");
        _game.Press(Key.Escape);
        _game.StepSeconds(1);

        Leave($"PurchaseDialog/Frame/Buttons/{answer}");

        Assert.Equal((left, 0), (CoinStore.Count, Basket.SelectedCount));
        Assert.Equal(kept ? [PartyHat, Glasses] : [], Worn);
        Assert.Equal(Worn, Owned);
    }

    [Fact]
    public void A_basket_that_is_too_dear_is_refused_and_kept()
    {
        Enter("AccessoriesTab", coins: Price(Backpack) - 1);
        _game.ClickOnShelf(Backpack);

        _game.ClickThrough("Basket/Buy", "NoCoinsDialog/Frame/Buttons/Ok");
        _game.ClickThrough("Interface/Back", "PurchaseDialog/Frame/Buttons/Yes", "NoCoinsDialog/Frame/Buttons/Ok");

        Assert.Equal((Price(Backpack) - 1, Price(Backpack)), (CoinStore.Count, Basket.SelectedCost));
        Assert.Empty(Owned);
        Assert.True(_game.Find<dragSpin>().Enabled);
    }

    [Theory]
    [InlineData("Interface/Photo", "PhotoDialog")]
    [InlineData("Interface/Back", "PurchaseDialog")]
    [InlineData("Basket/Buy", "NoCoinsDialog")]
    public void Escape_cancels_the_open_question_and_the_room_stays(string opener, string dialog)
    {
        // One coin short, so that Basket/Buy opens NoCoinsDialog, while the unpaid item makes
        // Interface/Back ask its question.
        Enter("AccessoriesTab", coins: Price(Backpack) - 1);
        _game.ClickOnShelf(Backpack);
        _game.ClickThrough(opener);
        Assert.True(_game.CanClick($"{dialog}/Frame/Close"));
        var ended = _game.Record(LevelEvents.DressingRoomEnd);

        _game.Press(Key.Escape);
        _game.StepSeconds(1);

        Assert.False(_game.CanClick($"{dialog}/Frame/Close"));
        Assert.True(_game.CanClick("Interface/Back") && _game.Find<dragSpin>().Enabled);
        Assert.Equal((Price(Backpack) - 1, Price(Backpack)), (CoinStore.Count, Basket.SelectedCost));
        Assert.Empty(_game.Services.SharedPictures);
        Assert.Empty(ended);
    }

    [Fact]
    public void Only_what_the_coins_beyond_the_basket_would_buy_wiggles()
    {
        // With the hat in the basket, just the price of Glasses is left to spend. The hat, already
        // selected, must not wiggle.
        Enter("AccessoriesTab", coins: Price(PartyHat) + Price(Glasses));
        _game.ClickOnShelf(PartyHat);
        _game.Step(2);

        Assert.Equal(
            [Glasses, Bow],
            _game.Shelf.Cast<AccessoryButton>()
                .Where(cell => cell.wiggleIcon.animCtrl.StateName == "Wiggle").Select(cell => cell.recordIndex));
    }

    [Fact]
    public void A_drag_on_the_shelf_only_scrolls_and_a_drag_above_it_only_turns_the_cat()
    {
        Enter("AccessoriesTab");
        var cat = _game.Find<CatModel>().Transform;
        var pose = cat.Rotation;
        var start = _game.PointOn(_game.Shelf[Daisy].button.Owner);

        // Starts on Daisy's own button and runs up and to the left. Where a drag begins decides
        // what it moves, and the button must not take it for a click.
        _game.Drag(start, start + new Vector2(-400, 250));
        _game.StepSeconds(3);
        float scrolled = _game.Shelf[Daisy].Transform.Position.X;
        Assert.True(scrolled < start.X - 300);
        Assert.Equal(pose, cat.Rotation);

        _game.Drag(new Vector2(500, 400), new Vector2(700, 400));
        Assert.NotEqual(pose, cat.Rotation);
        Assert.Equal(scrolled, _game.Shelf[Daisy].Transform.Position.X);
        Assert.Empty(Worn);
    }

    [Fact]
    public void A_new_skin_is_badged_until_it_is_seen_and_is_kept_on_leaving()
    {
        _game.Preset(RegKeys.CatSkinUnlockedTemplate, 2, true).Preset("newly_unlocked_1_2", 3);
        Enter();
        var badge = _game.Find<SkinTab>().newItemsBadge.badgeImg;
        // The shelf lists just the two unlocked skins, so position 1 is skin 2.
        Assert.Equal((2, true), (_game.Shelf.Length, badge.Enabled));
        Assert.True(_game.Shelf[1].newIconObj.Active);

        _game.ClickOnShelf(1);
        _game.Click("AccessoriesTab");
        _game.Click("SkinsTab");
        // Seeing the skin clears the badge, but picking it stores nothing yet; the index changes
        // from 0 to 2 on leaving.
        Assert.Equal((0, false), (Stored.CatSkinIndex, badge.Enabled));

        Leave("Interface/Back");
        Assert.Equal((2, 2), (Stored.CatSkinIndex, _game.App.LocalSave.equippedCatSkinIdx));
    }

    [Fact]
    public void A_background_can_be_chosen_once_its_world_is_reached()
    {
        Enter("BackgroundsTab");
        var tab = _game.Find<DressRoomBackgroundTab>();

        // With 11 levels cleared the world of background 1 is reached and that of 2 is not, so the
        // second click raises the notice and leaves Rooftops in place.
        _game.ClickOnShelf(1, 2);
        var notice = _game.Find<DressMenuManager>().lockedDlg.Owner;
        Assert.Contains(notice.GetAllInChildren<Label>(), label => label.Text.Contains("Snowfield"));
        _game.ClickThrough("LockedDialog/Frame/Buttons/Ok");
        Assert.Equal("Rooftops", Assert.Single(tab.backgrounds, background => background.Active).Name);

        // Escape closes the notice as its button does, and the room stays.
        _game.ClickOnShelf(2);
        Assert.True(notice.Active);
        _game.Press(Key.Escape);
        _game.StepSeconds(1);
        Assert.False(notice.Active);
        Assert.True(_game.CanClick("Interface/Back"));

        _game.App.Worlds.unlockLevel(20);
        _game.ClickThrough("BackgroundsTab", "BackgroundsTab");
        _game.ClickOnShelf(2);
        // Unlike a skin, a background is stored without leaving the room.
        Assert.Equal(2, Stored.BackgroundIndex);
    }

    /// <summary>
    /// The entrance runs for wait seconds before a click on the same background (1) or on another
    /// (0) cuts in. A shard left hidden or half grown fails the checks on count and scale.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(1.1f, 1)]
    [InlineData(0.3f, 0)]
    public void A_shard_whose_entrance_is_cut_short_still_ends_up_shown(float wait, int interruptedBy)
    {
        Enter();
        _game.App.BackgroundManager.unlockShard(1);
        _game.Click("BackgroundsTab");
        _game.ClickOnShelf(1);
        _game.StepSeconds(wait);
        _game.ClickOnShelf(interruptedBy, 1);
        _game.StepSeconds(2);

        var shard = Assert.Single(_game.Find<DressMenuManager>().bgList[1].shardObjs, shard => shard.ActiveInTree);
        Assert.Equal(Vector3.One, shard.Transform.LocalScale);
        Assert.Equal("1/3", ((BackgroundButton)_game.Shelf[1]).percentageText.Text);
    }

    [Fact]
    public void A_picture_is_shared_only_when_the_player_says_so()
    {
        Enter();
        _game.ClickThrough("Interface/Photo", "PhotoDialog/Frame/Close", "Interface/Photo", "PhotoDialog/Frame/Share");
        Assert.Single(_game.Services.SharedPictures);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(-1)]
    public void A_shared_photo_is_followed_by_a_word_on_where_it_is_kept_until_Escape(int depth)
    {
        // So deep a folder does not fit whole, and is cut from the front. None at all means there is no room.
        string? folder = depth < 0 ? null : string.Concat(Enumerable.Repeat("a folder with a long name/", depth));
        _game.Services.PicturesFolder = folder == null ? null : $"{folder}Pictures";
        _game.ToleratesProblems = folder == null;
        Enter();
        _game.ClickThrough("Interface/Photo", "PhotoDialog/Frame/Share");
        var (notice, strings) = (_game.Find<PhotoNotice>(), _game.App.Strings);

        Assert.True(_game.CanClick("photo-notice/Frame/Buttons/Ok") && notice.message.Fits);
        Assert.False(_game.Find<dragSpin>().Enabled);
        string text = notice.message.Text;
        if (folder == null)
        {
            Assert.Equal(strings.expand(notice.notKeptTextIdx), text);
            Assert.Contains("No space left", Assert.Single(_game.Log.TakeProblems()).Text);
        }
        else
        {
            // At depth 20 the path is shortened and opens with an ellipsis; at depth 0 it is shown
            // whole.
            Assert.StartsWith(strings.format(notice.keptTextIdx, depth > 0 ? "…/" : "Pictures/"), text);
            // The zero-width space lets the line break before the file name, and the no-break
            // space keeps the name in one piece.
            Assert.EndsWith("Pictures/\u200BPhoto\u00A01.png", text);
        }

        _game.Press(Key.Escape);
        _game.StepSeconds(1);
        Assert.False(notice.Owner.Active);
        Assert.True(_game.CanClick("Interface/Back") && _game.Find<dragSpin>().Enabled);
    }

    [Fact]
    public void Whatever_is_clicked_the_coins_spent_are_the_price_of_what_is_owned()
    {
        string[] buttons =
        [
            "AccessoriesTab", "SkinsTab", "Basket/Buy", "Interface/Back", "DressUp/Key", "PurchaseDialog/Frame/Close",
            "PurchaseDialog/Frame/Buttons/Yes", "PurchaseDialog/Frame/Buttons/No", "NoCoinsDialog/Frame/Close",
        ];

        // A click is a button, or else a spot along the shelf; then a wait of a few frames.
        var clicks = Gen.Select(Gen.Int[0, buttons.Length - 1], Gen.Float[0, 1], Gen.Int[0, 20]).Array[20, 300];
        // Plays 20 random sequences of 20 to 300 clicks. CsCheck can run samples in parallel, but
        // CoinStore is reached statically and not through a game, so they are kept to one thread.
        Gen.Select(Gen.Int[0, 600], clicks).Sample(
            (coins, sequence) =>
            {
                using var game = new GameDriver().WithLevelsCleared(11).WithoutInterruptions();
                game.Preset(RegKeys.CoinCount, coins).StartMap();
                game.EnterDressingRoom();
                game.ClickThrough("AccessoriesTab");
                foreach (var (button, spot, wait) in sequence)
                {
                    // A button that cannot be clicked is replaced by a spot on the shelf; if
                    // SkinsTab is out of reach as well, the round only waits.
                    if (game.CanClick(buttons[button]))
                        game.Click(buttons[button]);
                    else if (game.CanClick("SkinsTab"))
                        game.ClickAt(new Vector2(spot * Screen.Width, 80));

                    game.Step(wait);
                    int[] owned = [.. Enumerable.Range(0, 27).Where(idx => !game.App.Accessories.isLocked(idx))];
                    // Checked after each round, so a double charge, a free item or a charge for
                    // something only tried on shows up at the step that caused it.
                    Assert.Equal(coins - owned.Sum(Price), CoinStore.Count);
                    Assert.True(CoinStore.Count >= 0);
                }
            },
            iter: 20,
            threads: 1);
    }

    private static int Price(int accessory) => GameDriver.Database.coinProducts[accessory].cost;

    private void Enter(string? tab = null, int coins = 0)
    {
        // The coins are stored before the map starts, and a call that names no amount leaves the
        // player with 0.
        _game.Preset(RegKeys.CoinCount, coins).StartMap();
        _game.EnterDressingRoom();
        if (tab != null)
            _game.ClickThrough(tab);
    }

    private void Leave(string button)
    {
        // Recording starts before the click so that the event cannot be missed. The wait ends once
        // the room has reported its end and DressUp/Key can be clicked.
        var ended = _game.Record(LevelEvents.DressingRoomEnd);
        _game.Click(button);
        _game.StepUntil(() => ended.Count == 1 && _game.CanClick("DressUp/Key"));
    }
}
