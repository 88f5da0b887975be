/*
 * Keeps the open views on a stack above a main view that is never pushed, and calls the top of the
 * stack, or the main view when it is empty, the current one. Initialize, SetAsMain and
 * SetAsTopPanel have to run before navigation, and views are registered with their options.
 * ShowNext opens a view or returns to one already on the stack, ShowPrev closes the top one and
 * ShowMain closes them all. Each way ends by giving the new current view its due and placing the
 * top panel by that view's order.
 */
namespace UI;

/// <summary>What a view does to the top panel when it becomes current.</summary>
public enum ShowOption
{
    /// <summary>
    /// Leaves the top panel as the previous view had it.
    /// </summary>
    None,
    ShowTopPanel,
    HideTopPanel,
}

/// <summary>What happens to the current view when another is shown above it.</summary>
public enum OverlapOption
{
    /// <summary>
    /// The view below stays visible: it gets OnOverlap now and Refresh when it is current again.
    /// </summary>
    Hold,
    /// <summary>
    /// The view below is minimized, and so needs Show when it is current again.
    /// </summary>
    Hide,
}

/// <summary>Navigates between the screens of the menu: a stack of open views above a main view.</summary>
public sealed class ViewsRegistry : Component
{
    private const string NotRegistered = "[VIEW]: This view not have been registered!";

    /// <summary>
    /// While this is null, before Initialize or after the registry is destroyed, the static calls
    /// do nothing.
    /// </summary>
    private static ViewsRegistry? _instance;

    private readonly Dictionary<IView, ViewData> _data = [];
    private readonly Stack<ViewData> _stack = new();
    /// <summary>
    /// The views now on the stack: added with the push in Open and removed in HideView after the
    /// pop. BackTo relies on this, as it pops until it meets its view.
    /// </summary>
    private readonly HashSet<IView> _wasShown = [];
    private readonly List<Action> _actionsOnBackHome = [];
    private readonly List<ViewWithAction> _actions = [];
    private IView _main = null!;
    private IView _topPanel = null!;

    public static void GoForward(IView view) => _instance?.ShowNext(view, keepInStack: true);

    public static void GoBack() => _instance?.ShowPrev();

    public static void GoHome() => _instance?.ShowMain();

    public void Initialize() => _instance = this;

    public void SetAsMain(IView view) => _main = view;

    public void SetAsTopPanel(IView view) => _topPanel = view;

    public void RegisterView(IView view, ShowOption showOption, OverlapOption overlapOption)
    {
        if (!_data.TryAdd(view, new ViewData(view, showOption, overlapOption)))
            Log.Error("[VIEW]: This view already registered!");
    }

    public void UnregisterView(IView view)
    {
        if (!_data.Remove(view))
            Log.Error(NotRegistered);
    }

    public IView GetCurrent() => _stack.TryPeek(out var top) ? top.View : _main;

    public void ShowNext(IView view, bool keepInStack)
    {
        if (view == _main)
        {
            ShowMain();
        }
        else if (view == _topPanel)
        {
            // The panel is not opened as a view of its own; it is only shown and placed by the
            // order of the current view.
            ApplyShowOption(ShowOption.ShowTopPanel, GetCurrent().Order);
        }
        else if (_wasShown.Contains(view))
        {
            // A view already on the stack is returned to, not pushed a second time.
            BackTo(view);
        }
        else if (_data.TryGetValue(view, out var data))
        {
            Open(data, keepInStack);
        }
        else
        {
            // An unregistered view is still shown, but it stays off the stack, so going back does
            // not hide it.
            view.Show();
            Log.Warning(NotRegistered);
        }
    }

    public void ShowPrev()
    {
        // With nothing to close, Hold is never acted on: the peek fails too and the main view
        // takes the focus.
        var overlap = _stack.Count > 0 ? CloseTop() : OverlapOption.Hold;
        if (_stack.TryPeek(out var top))
            HandleNewCurrent(top, overlap);
        else
            FocusOnMain();
    }

    public void ShowMain()
    {
        // The actions that HideView returns are dropped here, so views waiting for a hide appear
        // after going back but not after going home.
        while (_stack.TryPop(out var top))
            HideView(top);

        FocusOnMain();
    }

    /// <summary>Shows a view once the main view is current. Each return there runs one waiting showing.</summary>
    public IDisposable ScheduleShowingOnHomecoming(IView viewToShow, float delay = 0)
    {
        Action showing = delay > 0
            ? () => Schedule.After(delay, () => ShowNext(viewToShow, keepInStack: true), this)
            : () => ShowNext(viewToShow, keepInStack: true);

        if (GetCurrent() == _main)
        {
            // The main view is already current, so the showing, or its delay, starts now and there
            // is nothing left to cancel.
            showing();
            return Disposable.Empty;
        }

        _actionsOnBackHome.Add(showing);
        return Disposable.Create(() => _actionsOnBackHome.Remove(showing));
    }

    /// <summary>Shows a view one frame after each time that going back hides another.</summary>
    public IDisposable SchedultShowingOnHide(IView hideWaiting, IView showTarget)
    {
        var entry = new ViewWithAction(hideWaiting, () => ShowNext(showTarget, keepInStack: true));
        _actions.Add(entry);
        return Disposable.Create(() => _actions.Remove(entry));
    }

    protected override void OnDestroyed()
    {
        // A registry that another has since replaced must not clear the newer one.
        if (_instance == this)
            _instance = null;
    }

    private void Open(ViewData data, bool keepInStack)
    {
        // Has to come before the push, while GetCurrent still gives the view below; after it, the
        // new view would overlap or minimize itself.
        if (data.OverlapOption == OverlapOption.Hold)
            GetCurrent().OnOverlap();
        else
            GetCurrent().Minimize();

        // A view not kept is shown without becoming current: GetCurrent still gives the one below,
        // and going back closes that one.
        if (keepInStack)
        {
            _stack.Push(data);
            _wasShown.Add(data.View);
        }

        data.View.Show();
        ApplyShowOption(data.ShowOption, data.View.Order);
    }

    private void BackTo(IView view)
    {
        var overlap = OverlapOption.Hold;
        // The overlap kept is that of the last view closed, the one directly above the target.
        // With A, B, C on the stack, going back to A closes C and then B, and B's option tells how
        // A was left. If the view is on top already, nothing closes and it is only refreshed.
        while (_stack.Peek().View != view)
            overlap = CloseTop();

        HandleNewCurrent(_stack.Peek(), overlap);
    }

    /// <returns>What the closed view had done to the one below it.</returns>
    private OverlapOption CloseTop()
    {
        var top = _stack.Pop();
        // Waits a frame because the action shows another view, which would otherwise go onto the
        // stack while BackTo is still popping it.
        if (HideView(top) is { } onHide)
            Schedule.NextFrame(onHide, this);

        return top.OverlapOption;
    }

    private Action? HideView(ViewData data)
    {
        data.View.Hide();
        _wasShown.Remove(data.View);
        // Without a match Find gives a default entry whose action is null. With several for the
        // same view, the first one added is used.
        return _actions.Find(entry => entry.IsMatch(data.View)).OnHideAction;
    }

    private void HandleNewCurrent(ViewData current, OverlapOption previousOverlap)
    {
        // A held view never left the screen and needs only a refresh; a minimized one has to be
        // shown again.
        if (previousOverlap == OverlapOption.Hold)
            current.View.Refresh();
        else
            current.View.Show();

        ApplyShowOption(current.ShowOption, current.View.Order);
    }

    private void FocusOnMain()
    {
        // A view that hides what lies below it has minimized the main view, which would otherwise stay away.
        if (!_main.IsVisible)
            _main.Show();

        _main.Refresh();
        ApplyShowOption(ShowOption.ShowTopPanel, _main.Order);
        if (_actionsOnBackHome is [var oldest, ..])
        {
            // Removed before it runs, as the showing may navigate and come back here, where it
            // would otherwise start again. The others wait for the next return, because this one
            // puts a view above the main view.
            _actionsOnBackHome.RemoveAt(0);
            oldest();
        }
    }

    /// <summary>
    /// Puts the panel directly above the view of the given order. With the panel at 2 and the view
    /// at 5, the panel goes to 5 and the view slips to 4; with the panel at 7 it goes to 6 and the
    /// view stays at 5.
    /// </summary>
    private void ApplyShowOption(ShowOption option, int order)
    {
        if (option == ShowOption.ShowTopPanel)
        {
            _topPanel.Show();

            // Taking the panel out from below the view moves the view down by one.
            _topPanel.Order = _topPanel.Order < order ? order : order + 1;
        }
        else if (option == ShowOption.HideTopPanel)
        {
            _topPanel.Hide();
        }
    }

    private readonly record struct ViewData(IView View, ShowOption ShowOption, OverlapOption OverlapOption);

    private readonly record struct ViewWithAction(IView View, Action OnHideAction)
    {
        public bool IsMatch(IView view) => View == view;

        public bool Equals(ViewWithAction other) => IsMatch(other.View);

        public override int GetHashCode() => View.GetHashCode();
    }
}
