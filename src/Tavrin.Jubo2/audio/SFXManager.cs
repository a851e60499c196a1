/*
 * Builds one source per clip from the database's records and plays effects by their index.
 * initialize must come first, for it fills the tables and the list of mixer drivers;
 * updateEventManager then ties the effects and the drivers to the current bus, and has to run
 * again for each new one. A play call finds the effect through _sfx2MixerMap and _sfx2CategoryMap,
 * lets the driver set its volume, and starts the source. Switching effects off mutes the sources
 * without stopping them.
 */
namespace Tavrin.Jubo2.Audio;

/// <summary>
/// Plays every short sound and the world's ambience. Each clip has a source of its own, so any number sound at once.
/// </summary>
public sealed partial class SFXManager : Component
{
    private const int NO_CLIP = -1;

    private bool _initialized;
    private EventManager? _events;
    private bool _sfxTurnedOn = true;
    private SceneObject _hostObj = null!;
    /// <summary>
    /// In the order of the mixer records, which mixerWrapperIdx counts on. Where an entry is null,
    /// its effects play without a group and no driver is called.
    /// </summary>
    private IMixerWrapper?[] _mixerWrapperList = [];
    private AudioSource[] _clipList = [];
    private AudioSource _ambientSource = null!;
    private int[] _sfx2MixerMap = [];

    // For a single-clip effect, its place in the clip list. For any other, its place in the three tables below.
    private int[] _sfx2CategoryMap = [];
    private int _singleClipEffectCount;
    private int _multiClipEffectCount;
    private int _totalClipCount;
    private int[] _multiClipEntryIndices = [];
    private int[] _multiClipEntryCounts = [];
    /// <summary>
    /// The clip last started for each multi-clip effect, as a place in _clipList, or NO_CLIP;
    /// _stopCurrentClip relies on it.
    /// </summary>
    private int[] _multiClipCurrentIndices = [];

    public void initialize(DatabaseManager dbMngr)
    {
        if (_initialized)
            return;

        _hostObj = Engine.Create("Sound Effects", Transform);
        _populateMixerWrapperList(dbMngr.getMixerWrappers());
        // After the drivers, because _addSource takes each source's group from them.
        _populateSFXList(dbMngr.getSoundEffects());
        _ambientSource = _hostObj.Add<AudioSource>();
        _ambientSource.Loop = true;
        _ambientSource.Priority = 0;
        // Needs the sources made above, which it mutes or unmutes to match the stored switch.
        // While there is no bus, SFXToggled isn't raised.
        _cmdCheckSFXTurnedOn(null);
        _initialized = true;
    }

    public void updateEventManager()
    {
        _events = Jubo.Bus;
        _events.registerNoResult(GameCommand.CheckSFXTurnedOn, _cmdCheckSFXTurnedOn);
        _registerEffects(_events);
        foreach (var driver in _mixerWrapperList)
            driver?.updateEventManager(_events);
    }

    /// <summary>
    /// The public play methods skip the _sfxTurnedOn check; when effects are off, the muted source
    /// keeps them silent.
    /// </summary>
    public void playSingleType(int sfxIdx)
    {
        _updateMixer(sfxIdx);
        _clipList[_sfx2CategoryMap[sfxIdx]].Play();
    }

    public void playMultiType(int sfxIdx)
    {
        _updateMixer(sfxIdx);
        _playRandomClip(sfxIdx);
    }

    /// <summary>The loop that is playing goes on without a restart, so a world's ambience spans its scenes.</summary>
    public void playAmbient(AudioClip? clip)
    {
        if (clip != _ambientSource.Clip)
        {
            // Stopped first, so that resumeAmbient finds the source idle and starts the new clip.
            _ambientSource.Stop();
            _ambientSource.Clip = clip;
        }

        resumeAmbient();
    }

    public void pauseAmbient() => _ambientSource.Pause();

    public void resumeAmbient()
    {
        if (!_ambientSource.IsPlaying)
            _ambientSource.Play();
    }

    public void stopExceptAmbient()
    {
        foreach (var source in _clipList)
            source.Stop();
        // Forgotten, or ResumeGame would start the stopped slide again.
        _slidingSfxClipIdx = NO_CLIP;
    }

    public void stopAll()
    {
        stopExceptAmbient();
        _ambientSource.Stop();
    }

    public void turnOn() => _switchAndRecord(true);

    public void turnOff() => _switchAndRecord(false);

    private void _cmdCheckSFXTurnedOn(Message? cmd)
    {
        _switch(SoundSwitch.read(RegKeys.SoundEnabledFlag));
        _events?.trigger(LevelEvents.SFXToggled, this);
    }

    /// <summary>
    /// Saves the player's choice, whereas CheckSFXTurnedOn takes over the stored one. SFXToggled
    /// isn't raised on this path.
    /// </summary>
    private void _switchAndRecord(bool on)
    {
        _switch(on);
        Jubo.Instance.LocalSave.edit().soundEnabled = on;
    }

    private void _switch(bool on)
    {
        _sfxTurnedOn = on;
        _ambientSource.Mute = !on;
        foreach (var source in _clipList)
            source.Mute = !on;
    }

    private void _updateMixer(int sfxIdx) => _mixerWrapperList[_sfx2MixerMap[sfxIdx]]?.updateParams();

    private int _playRandomClip(int sfxIdx)
    {
        int effect = _sfx2CategoryMap[sfxIdx];
        // With a first clip at 5 and a count of 3, this gives 5, 6 or 7, as the upper bound is
        // exclusive.
        int clipIdx = _multiClipEntryIndices[effect] + Engine.CosmeticRandom.Range(0, _multiClipEntryCounts[effect]);
        _multiClipCurrentIndices[effect] = clipIdx;
        _clipList[clipIdx].Play();
        return clipIdx;
    }

    private void _stopCurrentClip(int sfxIdx) => _stopClip(ref _multiClipCurrentIndices[_sfx2CategoryMap[sfxIdx]]);

    private void _stopClip(ref int clipIdx)
    {
        if (clipIdx != NO_CLIP)
            _clipList[clipIdx].Stop();
        clipIdx = NO_CLIP;
    }

    private void _populateMixerWrapperList(MixerWrapperRecord[] records)
    {
        var host = Engine.Create("Audio Mixer Wrappers", Transform).Transform;
        _mixerWrapperList = [.. records.Select(record => Engine.Instantiate(record.prefab, host).Get<IMixerWrapper>())];
    }

    /// <summary>
    /// Lays all clips end to end in _clipList, in record order. Records with 1, 3, 1 and 2 clips
    /// give _sfx2CategoryMap 0, 0, 4, 1: the single ones hold clip places 0 and 4, the others hold
    /// rows 0 and 1 of the multi-clip tables, whose first clips are 1 and 5 and whose counts are 3
    /// and 2.
    /// </summary>
    private void _populateSFXList(SFXRecord[] records)
    {
        _singleClipEffectCount = records.Count(record => record.clips.Length == 1);
        _multiClipEffectCount = records.Length - _singleClipEffectCount;
        _totalClipCount = records.Sum(record => record.clips.Length);
        _multiClipEntryIndices = new int[_multiClipEffectCount];
        _multiClipEntryCounts = new int[_multiClipEffectCount];
        _multiClipCurrentIndices = [.. Enumerable.Repeat(NO_CLIP, _multiClipEffectCount)];
        _clipList = new AudioSource[_totalClipCount];
        _sfx2MixerMap = [.. records.Select(record => record.mixerWrapperIdx)];
        _sfx2CategoryMap = new int[records.Length];

        int nextClip = 0;
        int nextMulti = 0;
        foreach (var (sfxIdx, record) in records.Index())
        {
            bool single = record.clips.Length == 1;
            _sfx2CategoryMap[sfxIdx] = single ? nextClip : nextMulti;
            if (!single)
            {
                _multiClipEntryIndices[nextMulti] = nextClip;
                _multiClipEntryCounts[nextMulti++] = record.clips.Length;
            }

            foreach (var clip in record.clips)
                _clipList[nextClip++] = _addSource(record, clip);
        }
    }

    private AudioSource _addSource(SFXRecord record, AudioClip clip)
    {
        var source = _hostObj.Add<AudioSource>();
        source.Clip = clip;
        source.Loop = record.looping;
        source.Volume = record.volume;
        source.Priority = record.priority;
        source.Group = _mixerWrapperList[record.mixerWrapperIdx]?.MixerGroup;
        return source;
    }
}
