/*
 * Checks the database's tables against each other and against the constants that the game compiles
 * in. Many records are found by their position, so a typical rule compares a stored index with the
 * record's place in its table. CheckWorlds covers worlds and levels, CheckLooks skins and
 * backgrounds, and CheckShop what is sold or won; Check itself does the object pools and a few
 * loose ends. The constructor of Table reports a wrong size, and the rules on the records still
 * run after that.
 */
using Tavrin.Jubo2.BonusMode;
using Tavrin.Jubo2.Data;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>The tables have the sizes and the order that saves rely on, and every index leads somewhere.</summary>
public sealed class DatabaseRules : IContentRules
{
    private const int LevelsPerWorld = 10;
    /// <summary>
    /// Accessories below this index are sold and the rest are won, so products and unlock relations
    /// must number the same.
    /// </summary>
    private const int SoldAccessories = 24;

    /// <summary>The code asks for pools by number, and expects these components in them.</summary>
    private static readonly Type[] PooledComponents =
    [
        typeof(RoughSurfaceEffect), typeof(FreezingAirEffect), typeof(FreezingAirEffect), typeof(Coin),
        typeof(JackInBlock),
    ];

    public void Check(ContentCheck check)
    {
        CheckWorlds(check, check.Db);
        CheckLooks(check, check.Db);
        CheckShop(check, check.Db);

        // The expected size is the length of PooledComponents, so a new pool needs an entry there
        // as well.
        var pools = new Table<ObjectPoolEntry>(check, "objectPools", check.Db.objectPools, PooledComponents.Length);
        pools.Each("its place as typeId, and an expandStep", (pool, i) => pool.typeId == i && pool.expandStep >= 1);
        // The type must match exactly, not merely derive from the expected one. ElementAtOrDefault
        // keeps a table that is too long from throwing here.
        pools.Each("the component that the code expects", (pool, i) =>
            pool.prefabObj.Root.Get<IPoolable>()?.GetType() == PooledComponents.ElementAtOrDefault(i));

        var db = check.Db;
        // The pattern [] matches an empty array but not null, so these tables must exist.
        check.That(
            db is { starTrackers: [], starSets: [], achCriterias: [], rewardHandlers: [] },
            "database: nothing reads starTrackers, starSets, achCriterias or rewardHandlers, so they stay empty");
        check.That(db.translations is [{ languageName: "en" }, ..], "translations: English must come first");
    }

    private static void CheckWorlds(ContentCheck check, GameDB db)
    {
        var worlds = new Table<WorldRecord>(check, "worlds", db.worlds, Jubo2SavedData.TOTAL_WORLDS);
        worlds.Each("its place as idx, and to be enabled", (world, i) => world.idx == i && !world.disabled);
        // The music is shifted by one: world 0 plays music 1, world 1 music 2.
        worlds.Each("a name, its own music and an ambient loop", (world, i) =>
            check.HasText(world.nameStringIdx) && world.bgmIdx == i + 1 && Within(world.bgmIdx, db.musics)
            && world.ambientClip != null);
        // A colour with an alpha of 0 counts as missing.
        worlds.Each("seven colours", (world, _) => new[]
        {
            world.gaugeColorRegular, world.gaugeColorOcclusion, world.gaugeGhostColorRegular,
            world.gaugeGhostColorOcclusion, world.endGameLensColor, world.dressRoomBGColor, world.dressRoomBtnColor,
        }.All(colour => colour.A > 0));
        // World 0 must be open with no stars, world 1 may ask for 20 at most and world 2 for 40.
        worlds.Each("a gate that two stars a level open", (world, i) => world.starsToUnlock <= 2 * LevelsPerWorld * i);

        // The expected size follows the worlds that are there, so a wrong number of worlds does
        // not by itself show up as a second problem here.
        var levels = new Table<LevelRecord>(check, "levels", db.levels, db.worlds.Length * LevelsPerWorld);
        // Integer division finds the world: level 23 belongs to world 2, and its scene is 23
        // places after the tutorial scene.
        levels.Each("the idx, world and scene of its place", (level, i) =>
            level.idx == i && level.worldIdx == i / LevelsPerWorld
            && level.sceneIdx == i + ConstValues.TutorialSceneIdx);
        levels.Each("to be enabled, not completed, and locked unless it is the first", (level, i) =>
            !level.disabled && !level.completed && level.unlocked == (i == 0));

        var leadsOn =
            new Table<bool>(check, "loadNextDirectly", db.loadNextLevelFlags.loadNextDirectly, db.levels.Length);
        // The pattern repeats every ten levels except at 11: level 10 must be true, 11 and 12
        // false, and 14 true, like level 4.
        leadsOn.Each("to be false just where an item or a tutorial waits on the map", (direct, i) =>
            direct == (i % LevelsPerWorld is 0 or 1 or 4 or 7 && i != 11));
    }

    private static void CheckLooks(ContentCheck check, GameDB db)
    {
        var skins = new Table<CatSkinRecord>(check, "catSkins", db.catSkins, Jubo2SavedData.TOTAL_CATSKINS);
        skins.Each("to be enabled, and locked unless it is the first", (skin, i) =>
            !skin.disabled && skin.unlocked == (i == 0));
        skins.Each("a name, two icons and a trail", (skin, _) =>
            check.HasText(skin.nameId) && Within(skin.iconIdx, db.sprites) && Within(skin.mapIconIdx, db.sprites)
            && Within(skin.trailIdx, db.trailEffects));

        var backgrounds = new Table<DressingRoomBGSet>(check, "bgSets", db.bgSets, db.worlds.Length);
        // The background of world 3 must have id 3 and the same name string as that world.
        backgrounds.Each("its place as id, and its world's name", (set, i) =>
            set.id == i && set.nameStringIdx == db.worlds.ElementAtOrDefault(i).nameStringIdx);
        // The list patterns demand exactly three entries, and only then are the names looked up.
        backgrounds.Each("three locked, named shards", (set, _) =>
            set is { unlockedList: [false, false, false], nameStringIdList: [_, _, _] }
            && set.nameStringIdList.All(check.HasText));
    }

    private static void CheckShop(ContentCheck check, GameDB db)
    {
        var accessories =
            new Table<AccessoryRecord>(check, "accessories", db.accessories, Jubo2SavedData.TOTAL_ACCESSORIES);
        // The sets are flattened into one list, in the order in which they show their items.
        int[] shelf = [.. db.accessorySets.SelectMany(set => set.items)];
        // For these achievements the parameter is the index of the accessory that is paid out.
        var trophies = db.achievements.Where(achievement => achievement.rewardHandler is AccessoryRewardHandler)
            .Select(achievement => achievement.rewardHandlerParam);
        accessories.Each("to be enabled and locked, with an icon", (accessory, _) =>
            !accessory.disabled && !accessory.unlocked && Within(accessory.iconIdx, db.sprites));
        // Three things must agree: being hidden, having an index of 24 or more, and being an
        // achievement's reward. Accessory 23 must be visible and no reward; accessory 24 must be
        // hidden and a reward.
        accessories.Each("either to be sold, or hidden until an achievement pays it", (accessory, i) =>
            accessory.hideWhenLocked == i >= SoldAccessories && accessory.hideWhenLocked == trophies.Contains(i));
        check.That(
            Enum.GetValues<AccessoryAnchorPt>().All(anchor =>
                db.accessories.Any(accessory => accessory.anchorPt == anchor)),
            "accessories: every anchor needs one");
        // Once sorted, the shelf must read 0, 1, 2 and so on to the last accessory, which rules
        // out gaps, repeats and unknown indices in one comparison.
        check.That(
            shelf is [0, ..] && shelf.Order().SequenceEqual(Enumerable.Range(0, db.accessories.Length)),
            "accessorySets: need every accessory once, with accessory 0 first");

        var products = new Table<CoinBasedProduct>(check, "coinProducts", db.coinProducts, SoldAccessories);
        products.Each("to be on sale with a cost, a name and an icon", (product, _) =>
            product is { disabled: false, purchased: false, cost: > 0, iconImg: not null }
            && check.HasText(product.nameStringIdx));
        // Product 5 must have idx 5 and hand over accessory 5, so place, product and accessory
        // share one number.
        products.Each("its place as idx, and to unlock the accessory of that place", (product, i) =>
            product.idx == i && product.purchaseHandler is AccessoryRewardHandler && product.handlerIntParam == i);

        var relations = new Table<UnlockRelation>(check, "unlockSets", db.unlockSets, SoldAccessories);
        // The list must hold just the relation's own index, so buying product 5 unlocks accessory
        // 5 and nothing else.
        relations.Each("to tie the product of its place to that accessory alone", (relation, i) =>
            relation is { sourceType: UnlockSourceType.Coin, unlockCatSkins: [], unlockDressingRooms: [] }
            && relation.sourceIdx == i && relation.unlockAccessories.SequenceEqual([i])
            && Within(relation.iconIdx, db.sprites));
    }

    /// <summary>
    /// Both ends matter: -1 and the table's length are outside, and an empty table contains no
    /// index.
    /// </summary>
    private static bool Within(int index, Array table) => index >= 0 && index < table.Length;
}
