/*
 * Photographs the dressing room with chosen progress and belongings. Every shot begins with Enter,
 * which starts the map with levels cleared, hands out rewards and then walks into the room; after
 * that, clicks by name and taps on the shelf lead to each picture. Shots that show stages use
 * Take, the tour of backgrounds fills a sheet, and the skins shot leaves its picture to the end.
 */
using Tavrin.Jubo2.Data;

namespace Tavrin.Jubo2.Tools.Gallery;

internal sealed class DressingRoomShots : IShots
{
    public void AddTo(ShotList shots)
    {
        shots.Add("dressing-room/skins", studio =>
        {
            Enter(studio, levelsCleared: 60, app =>
            {
                for (int skin = 0; skin < app.DBManager.CatSkinCount; skin++)
                    app.DBManager.unlockCatSkin(skin);
            });
            Tap(studio, 3);
        });
        shots.Add("dressing-room/accessories", TryOn);
        shots.Add("dressing-room/new-piece", WinPiece);
        shots.Add("dressing-room/backgrounds", TourBackgrounds);
    }

    private static void TryOn(Studio studio)
    {
        Enter(studio, levelsCleared: 11, app =>
        {
            CoinStore.add(215);
            app.Accessories.unlock(0);
            app.Accessories.unlock(2);
        });
        studio.ClickThrough("AccessoriesTab");
        // These are positions on the shelf, tapped in one go. Only accessories 0 and 2 are
        // unlocked above, and the coins are there for the basket.
        Tap(studio, 0, 1, 7);
        studio.Take("basket");
        studio.ClickThrough("Interface/Photo");
        studio.Take("photo");
        studio.ClickThrough("PhotoDialog/Frame/Close");
        studio.ClickThrough("Interface/Back");
        studio.Take("leaving");
    }

    private static void WinPiece(Studio studio)
    {
        // One entry per shard: set 0 receives two, sets 1 and 2 one each.
        int[] won = [0, 0, 1, 2];
        Enter(studio, levelsCleared: 21, app => Array.ForEach(won, set => app.BackgroundManager.unlockShard(set)));
        studio.ClickThrough("BackgroundsTab");
        Tap(studio, 1);
        // Tap has already let a second pass, so the pictures come about 1.15 and 2.15 seconds
        // after the click.
        studio.StepSeconds(0.15f);
        studio.Take("smoke");
        studio.StepSeconds(1);
        studio.Take("shown");
    }

    private static void TourBackgrounds(Studio studio)
    {
        int sets = GameDriver.Database.bgSets.Length;
        Enter(studio, levelsCleared: 60, app =>
        {
            // Shards are numbered through all sets, so dividing by SHARD_COUNT gives the set: with
            // n shards to a set, shard n is the first of set 1. Unlocking takes the set, but
            // clearing the flag takes the shard's own number.
            for (int shard = 0; shard < sets * DressingRoomBGSet.SHARD_COUNT; shard++)
            {
                app.BackgroundManager.unlockShard(shard / DressingRoomBGSet.SHARD_COUNT);
                UnlockedFlag.clear(UnlockedFlagType.BackgroundPiece, shard);
            }
        });
        studio.ClickThrough("BackgroundsTab");
        for (int set = 0; set < sets; set++)
        {
            Tap(studio, set);
            studio.AddToSheet();
        }
    }

    /// <summary>
    /// The order matters: rewards need the app that StartMap brings up, and they must be given
    /// before the room is entered so that it opens with them.
    /// </summary>
    private static void Enter(Studio studio, int levelsCleared, Action<Jubo> reward)
    {
        studio.WithLevelsCleared(levelsCleared).WithoutInterruptions().StartMap();
        reward(studio.App);
        studio.EnterDressingRoom();
    }

    private static void Tap(Studio studio, params int[] positions)
    {
        studio.ClickOnShelf(positions);
        studio.StepSeconds(1);
    }
}
