namespace Brindlecast.Lexiweave;

/// <summary>The saved music and sound-effect switches.</summary>
public sealed class SoundManagerData : PersistentDataHelper<SoundManagerData>
{
    [Saved] private bool _Migrated;
    [Saved] private bool _IsMusicOn = true;
    [Saved] private bool _IsSoundOn = true;

    public bool IsMusicOn { get => _IsMusicOn; set => _IsMusicOn = value; }
    public bool IsSoundOn { get => _IsSoundOn; set => _IsSoundOn = value; }

    /// <summary>Takes the switches over from the previous version's save, once.</summary>
    public void Initialize()
    {
        if (_Migrated)
            return;
        (_IsMusicOn, _IsSoundOn) = DataLoaderHelper.ConvertSoundManager();
        _Migrated = true;
        Save();
    }
}
