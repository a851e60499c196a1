/*
 * Checks how the local save and a save in the cloud are merged, and how failed, refused or
 * unusable transfers are handled. The constructor puts a save from another device into the fake
 * service and collects failures of both directions in one list. Some tests go through the dialog
 * with OpenDialog and Choose; others call the backend directly and step the game so that the fake
 * can answer. Signing in has to come before any transfer that is meant to succeed.
 */
using System.Buffers.Binary;
using Tavrin.Jubo2.UI;
using Status = Tavrin.Jubo2.Services.SyncDataRequestStatus;

namespace Tavrin.Jubo2.Tests;

public sealed class CloudSaveTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().WithLevelsCleared(3).WithoutInterruptions()
        .Preset(RegKeys.CoinCount, 40)
        .StartWith("{ EventSystem: {}, Canvas: {}, children: { Sync: { use: dialogs/sync-data } } }");

    private readonly List<Status> _failures = [];

    public CloudSaveTests()
    {
        // Differs from the local save in each value that is checked: 500 coins against 40, another
        // language, and level index 7, which is not cleared locally. The flags 0b101 give it two
        // stars, so a merge with the nine of the three local levels makes 11.
        var elsewhere = new Jubo2SavedData { coinCount = 500, currentLanguageIdx = 2, completedTutorial = true };
        elsewhere.levelCompletedList[7] = true;
        elsewhere.starUnlockedFlags[7] = 0b101;
        Games.Cloud = [.. elsewhere.toBytes()];
        Backend.OnFailedToPullData += _failures.Add;
        Backend.OnFailedToPushData += _failures.Add;
    }

    private FakeGamesService Games => _game.Services.Games;
    private ISyncDataBackend Backend => _game.App.SyncDataBackend;
    private Jubo2SavedData Remote => _game.App.RemoteSave;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SyncingDownMergesStoresAndReturnsToTheMap()
    {
        OpenDialog();
        Assert.Equal(Games.LastModified, Remote.Timestamp);
        Choose("Download");
        _game.StepUntil(() => _game.Engine.Scenes.Active.Index == ConstValues.LevelSelectSceneIdx);
        AssertMerged();

        // A relaunch shows that the merged values were stored and not just held in memory.
        _game.Relaunch();
        _game.StartWith();
        AssertMerged();

        void AssertMerged()
        {
            var app = _game.App;
            Assert.Equal((500, 2, 11), (CoinStore.Count, app.Strings.LanguageIndex, app.Stars.unlockedStarsInWorld(0)));
            Assert.True(app.Worlds[2].completed && app.Worlds[7].completed);
        }
    }

    [Fact]
    public void SyncingUpMergesIntoTheSaveThatIsAlreadyOpen()
    {
        OpenDialog();
        Choose("Upload");

        var cloud = new Jubo2SavedData();
        cloud.fromBytes(Games.Cloud!, 728);
        // Level 2 comes from this device and level 7 from the cloud, so the upload merged both.
        // The coins are the local 40, the local levels stay as they were, and the save opened by
        // the dialog was not opened again.
        Assert.True(cloud.levelCompletedList[2] && cloud.levelCompletedList[7] && Remote.hasValidData);
        Assert.Equal((40, 1), (cloud.coinCount, Games.TimesOpened));
        Assert.False(_game.App.Worlds[7].completed);
    }

    [Fact]
    public void AFailedPushIsNotShownAsTheCloudsContent()
    {
        OpenDialog();
        Games.CommitStatus = SavedGameStatus.Timeout;
        // Starts as null so that the assertion also fails if the completion message is not sent at
        // all.
        bool? validWhenAnnounced = null;
        _game.Bus.registerNoResult(ServiceEvents.SyncDataCompleted, _ => validWhenAnnounced = Remote.hasValidData);

        Choose("Upload");

        Assert.False(validWhenAnnounced);
        Assert.Equal([true, false], [_game.CanClick("Upload"), _game.CanClick("Download")]);
    }

    [Theory]
    [InlineData(null, 10100)]
    [InlineData(0, 10100)]
    [InlineData(400, 10100)]
    [InlineData(720, 10100)]
    [InlineData(728, 10200)]
    public void AMissingTruncatedOrIncompatibleSaveIsNoErrorAndCannotBeSyncedDown(int? length, int version)
    {
        Games.Cloud = length is { } kept ? Games.Cloud![..kept] : null;
        // The version sits in the first four bytes. A comparison with null is false, so the
        // missing save is skipped as well as the empty one. Just the full 728 bytes get a version
        // that does not fit.
        if (length >= 4)
            BinaryPrimitives.WriteInt32LittleEndian(Games.Cloud, version);

        OpenDialog();

        Assert.Empty(_failures);
        Assert.False(Remote.hasValidData || _game.CanClick("Download"));
        Assert.Equal(40, Remote.coinCount);
    }

    [Theory]
    [InlineData(-1, Status.Timeout)]
    [InlineData(-2, Status.InternalError)]
    [InlineData(-3, Status.AuthenticationError)]
    [InlineData(-4, Status.BadInput)]
    [InlineData(0, Status.UnknownError)]
    public void AFailureToOpenReadOrCommitIsTranslatedAndBlocksNothing(int answer, Status expected)
    {
        FakeGamesService.SignIn(_game.App);
        var ended = _game.Record(ServiceEvents.CloudDataPulled, ServiceEvents.SyncDataCompleted);
        // While opening fails, the pull and the push both end there. Once it succeeds, the pull
        // gets as far as reading and the push as far as committing, which makes four failures and
        // four closing messages.
        Games.OpenStatus = Games.ReadStatus = Games.CommitStatus = (SavedGameStatus)answer;
        PullThenPush();
        Games.OpenStatus = SavedGameStatus.Success;
        PullThenPush();

        Assert.Equal([expected, expected, expected, expected], _failures);
        Assert.Equal(4, ended.Count);

        void PullThenPush()
        {
            Backend.pull(Remote.Name, Remote);
            _game.Step(3);
            Backend.push(Remote);
            _game.Step(3);
        }
    }

    [Fact]
    public void RequestsAreRefusedAtOnceWhileSignedOutOrBusy()
    {
        var refusedSignIn = _game.Record(ServiceEvents.FailedToSignInPlayService);
        var other = new Jubo2SavedData().edit();
        _game.App.PlayService.signIn();
        Assert.Single(refusedSignIn);
        Backend.push(other);

        FakeGamesService.SignIn(_game.App);
        Backend.pull(Remote.Name, Remote);
        Backend.pull(Remote.Name, other);
        _game.Step();
        Backend.push(other);
        _game.Step();

        // The push while signed out, the second pull and the push during the first pull are each
        // refused. The first pull still completes with 500 coins, and the refused save keeps its
        // values and its unsaved mark.
        Assert.Equal([Status.AuthenticationError, Status.OpeningSave, Status.InTransmission], _failures);
        Assert.Equal((500, 0, true), (Remote.coinCount, other.coinCount, other.IsDirty));
    }

    private void OpenDialog()
    {
        FakeGamesService.SignIn(_game.App);
        _game.Find<SyncDataDialog>().doModal();
        _game.StepSeconds(1);
    }

    private void Choose(string direction)
    {
        _game.Click(direction);
        _game.ClickWhenReady("Confirm/Frame/Buttons/Yes");
        _game.Step(3);
    }
}
