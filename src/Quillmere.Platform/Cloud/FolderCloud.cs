/*
 * Joins the game's CloudSlot to a SlotFile, doing the file work in the background and answering
 * through signals. SignIn raises OnAsked until an agreement is stored, then CompleteSignIn creates
 * the folder if need be and may start a Fetch, which merges the file's entries into the slot. The
 * slot's OnPushAsked leads to Push, which writes entries back. Both need IsOpen, that is
 * Initialize(true) and a successful sign-in; without it, OnFetched and OnPushed carry false.
 */
namespace Quillmere.Platform;

/// <summary>A cloud that is a folder. The first sign-in asks the player; later ones only check that the folder is there.</summary>
public sealed class FolderCloud : ICloudService
{
    private const string AgreedKey = "CLOUD_ACCOUNT";

    private readonly CloudSettings _settings;
    private readonly Preferences _prefs;
    private readonly CloudSlot _slot;
    private readonly SlotFile _file;
    private Action<bool>? _onAnswer;
    private bool _savesToCloud;
    private bool _isSignedIn;
    private bool _isPushAsked;
    private bool _isPushing;

    public FolderCloud(CloudSettings settings, DataFolder folder, Preferences prefs, CloudSlot slot)
    {
        (_settings, _prefs, _slot) = (settings, prefs, slot);
        _file = new(folder.PathOf(settings.Folder));
        slot.OnPushAsked.Add(Push);
    }

    public Signal OnInitialized { get; } = new();
    public Signal<bool> OnSignedInChanged { get; } = new();
    public Signal OnSignInFailed { get; } = new();
    public Signal<bool> OnFetched { get; } = new();
    public Signal<bool> OnPushed { get; } = new();

    /// <summary>The sign-in sheet is to be shown, and <see cref="Answer"/> called.</summary>
    public Signal OnAsked { get; } = new();

    public string Folder => _file.Folder;
    public CloudFolderProblem? PushFailure { get; private set; }
    public CloudFolderProblem? SignInFailure { get; private set; }
    private bool IsOpen => _savesToCloud && _isSignedIn;

    public void Initialize(bool savesToCloud)
    {
        _savesToCloud = savesToCloud;
        MainThread.Post(OnInitialized.Raise);
    }

    public void SignIn(bool fetches, Action<bool> done)
    {
        void Continue(bool agreed) =>
            MainThread.After(_settings.SignInSeconds, () => MainThread.Launch(CompleteSignIn(agreed, fetches, done)));

        if (_prefs.HasKey(AgreedKey))
        {
            Continue(agreed: true);
            return;
        }
        // Added rather than assigned, so that two sign-ins waiting at once both get the one
        // answer.
        _onAnswer += Continue;
        OnAsked.Raise();
    }

    /// <summary>
    /// The field is emptied before the call, so a second answer finds nothing to run.
    /// </summary>
    public void Answer(bool agreed) => Interlocked.Exchange(ref _onAnswer, null)?.Invoke(agreed);

    public void Fetch() => MainThread.Launch(FetchEntries());

    private async Task CompleteSignIn(bool agreed, bool fetches, Action<bool> done)
    {
        _isSignedIn = agreed && await MainThread.InBackground(_file.Reach);
        SignInFailure = _isSignedIn || !agreed ? null : _file.Failure ?? CloudFolderProblem.Of(_file.Folder, null);
        if (_isSignedIn)
        {
            // Stored only once the folder was reached: after a refusal or a failed first try, the
            // next SignIn asks again.
            _prefs.SetInt(AgreedKey, 1);
            OnSignedInChanged.Raise(true);
        }
        else
            OnSignInFailed.Raise();
        done(_isSignedIn);
        if (_isSignedIn && fetches)
            Fetch();
    }

    private async Task FetchEntries()
    {
        bool isOpen = IsOpen;
        var entries = await MainThread.InBackground(() => isOpen ? _file.Fetch() : null);
        if (entries is not null)
            _slot.Merge(entries);
        OnFetched.Raise(entries is not null);
    }

    // The pushes of one frame, and those asked for while one is under way, go out as one.
    private void Push()
    {
        // When quitting, the write is done before Push returns instead of being posted. Its
        // outcome is not signalled.
        if (Stage.Current.IsQuitting)
        {
            if (IsOpen)
                _file.Push(new(_slot.Entries));
            return;
        }
        _isPushAsked = true;
        if (_isPushing)
            return;
        _isPushing = true;
        MainThread.Post(() => MainThread.Launch(PushEntries()));
    }

    private async Task PushEntries()
    {
        bool isPushed = false;
        // Three pushes in one frame start one run. A push during the await sets the flag again,
        // and another round sends the newer entries; clearing the flag after the write would lose
        // that request.
        while (_isPushAsked)
        {
            _isPushAsked = false;
            // A copy, because the game may assign to the slot while the background thread goes
            // through the entries.
            Dictionary<string, CloudValue> entries = new(_slot.Entries);
            isPushed = IsOpen && await MainThread.InBackground(() => _file.Push(entries));
        }
        // Signed out after a sign-in that failed, the reason is what kept the folder out of reach.
        PushFailure = isPushed ? null : _file.Failure ?? CloudFolderProblem.Of(_file.Folder, null);
        // Must come before OnPushed: a listener that pushes again would otherwise only set
        // _isPushAsked, with no loop left to see it.
        _isPushing = false;
        OnPushed.Raise(isPushed);
    }
}
