/*
 * Checks small shared helpers: list stepping and removal, number and time labels, dotted ids and
 * awaiting a process. The tests are independent, and most call a helper directly and compare the
 * result. The process test also needs a headless game for its log, and a scripted process whose
 * status it changes by hand.
 */
using Common;
using Quorvel;
using Veltrin.Utilities;
using static Veltrin.Utilities.FormatHelpers.Range;

namespace Gameplay.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// An item that is not in the list is treated as standing before the start: next is the first
    /// item, previous the last.
    /// </summary>
    [Theory]
    [InlineData("a", "c", "b")]
    [InlineData("c", "b", "a")]
    [InlineData("stranger", "c", "a")]
    public void Stepping_through_a_list_wraps_round(string current, string previous, string next)
    {
        string[] list = ["a", "b", "c"];
        Assert.Equal((previous, next), (list.GetPrev(current), list.GetNext(current)));
    }

    [Fact]
    public void Collections_keep_their_order_and_refuse_positions_that_are_not_there()
    {
        List<string> stack = ["a", "b", "c"];
        // Despite its name, this takes the last item, as a stack does.
        Assert.Equal("c", stack.Dequeue());
        Assert.Equal(["a", "b"], stack);
        Assert.Throws<IndexOutOfRangeException>(() => stack.Index(2));
        Assert.Throws<IndexOutOfRangeException>(() => stack.Index(-1));

        string[] letters = ["a", "b", "a"];
        Assert.Equal((0, -1), (letters.IndexOf("a"), Array.Empty<string>().IndexOf("a")));
        Assert.Equal(["a", "a"], letters.ExceptIndex(1));
        // A position outside the array removes nothing and raises no error, unlike Index above.
        Assert.Equal(letters, letters.ExceptIndex(5));

        int[] numbers = [1, 2, 3, 4, 5];
        // Returns the number removed and puts a shorter array into the variable. With no match the
        // variable keeps the very same array, as checked below.
        Assert.Equal(2, Common.CollectionExtensions.RemoveAll(ref numbers, number => number % 2 == 0));
        Assert.Equal([1, 3, 5], numbers);
        var kept = numbers;
        Assert.Equal(0, Common.CollectionExtensions.RemoveAll(ref numbers, number => number == 9));
        Assert.Same(kept, numbers);
    }

    [Fact]
    public void Labels_of_numbers_read_as_people_write_them()
    {
        // Below a thousand the number stays as it is, T is the largest suffix, so 5e15 becomes
        // 5000T, and negative numbers are not shortened.
        Assert.Equal(
            ["999.9", "1K", "2.5M", "5000T", "-1500"],
            new[] { 999.9f, 1000, 2_500_000, 5e15f, -1500 }.Select(NumsFormat.Format));
        // Upper bounds belong to their range, so 300 is still in 0-300 and the next range starts
        // at 301.
        Assert.Equal(["0-300", "0-300", "301-400", "50001+"], new float[] { 0, 300, 350, 60000 }.Select(GetScoreRange));
        Assert.Equal(["0", "1-5", "6-10"], new[] { 0, 3, 7 }.Select(GetMaxStreakRange));
        // Zero seconds are left out once there are minutes, so 120 gives 2m and 130 gives 2m10s.
        Assert.Equal(["0s", "45s", "2m", "2m10s"], new float[] { 0, 45, 120, 130 }.Select(GetStringedTime));
    }

    [Fact]
    public void An_id_needs_a_category_and_a_name_and_ignores_case()
    {
        Assert.True(ID.TryParse("weapon.rifle.gold", out var id));
        Assert.True(id.HasArgs(out var args));
        Assert.Equal(["gold"], args);
        // The set lookup needs hash codes as well as equality to ignore case. It also shows that
        // arguments do not count, since only the stored id has "gold".
        Assert.Contains(new ID("Weapon", "RIFLE"), new HashSet<ID> { id });
        Assert.All(new[] { null, " ", "weapon", "weapon." }, text => Assert.False(ID.TryParse(text, out _)));
    }

    [Theory]
    [InlineData(ProcessStatus.Completed, TaskStatus.RanToCompletion, 0)]
    [InlineData(ProcessStatus.Failed, TaskStatus.Faulted, 1)]
    [InlineData(ProcessStatus.Canceled, TaskStatus.Canceled, 1)]
    public void Whoever_awaits_a_process_is_resumed_however_it_ends(ProcessStatus end, TaskStatus outcome, int warnings)
    {
        using var game = new HeadlessGame();
        using var process = new ScriptedProcess();
        var waiting = Await(process);

        process.Pause();
        // Suspension is not an end, so the awaiter has to keep waiting.
        Assert.False(waiting.IsCompleted);
        process.Become(end);

        // No frame is run in between, so the awaiter must have been resumed inside Become.
        Assert.Equal(outcome, waiting.Status);
        Assert.Equal(warnings, game.LogLines.Count(line => line.Level == LogLevel.Warning));

        static async Task Await(IProcess process) => await process;
    }

    /// <summary>
    /// Reports whatever status the test sets. Members that throw are those awaiting must not rely
    /// on: Subscribe and HasStartUpArgs.
    /// </summary>
    private sealed class ScriptedProcess : IProcess
    {
        public event Action<ProcessStatus>? StatusChanged;

        public ProcessStatus Status { get; private set; }

        public bool CanBeSuspended => true;

        public void Become(ProcessStatus status)
        {
            // Set before the event is raised, so a handler that reads Status sees the new value.
            Status = status;
            StatusChanged?.Invoke(status);
        }

        public void Run() => Become(ProcessStatus.Running);

        public void Run<T>(T args) => Run();

        public bool HasStartUpArgs<T>(out T args) => throw new NotSupportedException();

        public void Pause() => Become(ProcessStatus.Suspended);

        public void Continue() => Run();

        public void Cancel() => Become(ProcessStatus.Canceled);

        public IDisposable Subscribe(IObserver<ProcessStatus> observer) => throw new NotSupportedException();

        public void Dispose() => StatusChanged = null;
    }
}
