namespace Brindlecast.Lexiweave;

/// <summary>The circle of letters over which the player drags to spell a word.</summary>
public partial class LetterWheel : UIWidgetBase, IPointerListener, IDragListener
{
    public enum State { Idle, Selecting }

    private const float InitialSelectThreshold = 130;
    private const float DragSelectThreshold = 75;
    private const float ShuffleDuration = 0.35f;
    private const float DimmedShuffleAlpha = 0.1f;

    // The pointer's path between two events is tested at points this far apart, so that a quick drag misses no letter.
    private const float PathStep = 12;

    private readonly List<LetterUI> letterUIs = [];
    private readonly List<LetterUI> selectedLetterUIs = [];
    private ObjectPool letterUIPool = null!;
    private State state;
    private Routine? shuffle;

    /// <summary>Raised on release, unless no letter was selected.</summary>
    public event Action<string>? OnWordSelected;

    /// <summary>Raised with the selected letters whenever one is added or taken off.</summary>
    public event Action<string>? OnSelectedLettersUpdated;

    /// <summary>The line runs on from the newest letter to the pointer.</summary>
    public bool LineFollowsFinger { get; init; }

    public Button ShuffleButton => shuffleButton;
    public bool IsAnimatingLetters => shuffle is { IsDone: false };

    protected SKColor Color => uiLine.Color;

    /// <summary>The letter before the newest one. Going back onto it takes the newest off.</summary>
    private LetterUI? LastLetterUI => selectedLetterUIs is [.., var last, _] ? last : null;

    private float SelectThreshold => selectedLetterUIs.Count == 0 ? InitialSelectThreshold : DragSelectThreshold;

    public void Initialize() => letterUIPool = new ObjectPool(LetterUI.Template, 3, ObjectPool.CreatePoolContainer(Node));

    public void Setup(LWActiveLevel level) => Setup(level.levelData.Letters, level.categoryInfo.color);

    public void Setup(string letters, SKColor packColor)
    {
        ResetLetterWheel();
        uiLine.Color = packColor;
        ScaleParent();

        var scaleInfo = GetScaleInfo(letters.Length);
        Node.Sized(scaleInfo.WheelSize);
        CreateLetters(letters, packColor, scaleInfo);
    }

    /// <summary>The letters in the order in which they were given, wherever they sit now.</summary>
    public IReadOnlyList<LetterUI> GetLettersGO() => letterUIs;

    /// <summary>Moves the letters to new places, unless a word is being spelled or they are still moving.</summary>
    public void Scramble(bool animate = true)
    {
        if (state != State.Idle || IsAnimatingLetters)
            return;
        var moves = letterUIs.Zip(PickRandomPositionsForLetters()).ToList();
        if (animate)
            shuffle = StartRoutine(AnimateLettersToPositions(moves));
        else
            moves.ForEach(move => move.First.Node.Position = move.Second);
    }

    public string GetSelectedWord() => string.Concat(selectedLetterUIs.Select(letter => letter.Text));

    /// <summary>The letters to drag over for that word; null when the wheel cannot spell it.</summary>
    public List<LetterUI>? FindPath(string word)
    {
        var path = new List<LetterUI>();
        foreach (var character in word)
        {
            if (letterUIs.Except(path).FirstOrDefault(letter => letter.Text[0] == character) is not { } next)
                return null;
            path.Add(next);
        }
        return path;
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        state = State.Selecting;
        UpdateDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => UpdateDrag(pointer);

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        var word = GetSelectedWord();
        ClearSelectedLetters();
        if (word.Length > 0)
            OnWordSelected?.Invoke(word);
    }

    protected override void OnDisable() => ClearSelectedLetters();

    /// <summary>Makes 600 units of the parent span half the window's width, or 28 % of its height where that is less.</summary>
    protected virtual void ScaleParent() =>
        Node.Parent?.Scale = new Vector2(Math.Min(0.28f * Stage.Window.Height, 0.5f * Stage.Window.Width) / 600);

    private static IEnumerator AnimateLettersToPositions(List<(LetterUI Letter, Vector2 Position)> moves)
    {
        foreach (var (letter, position) in moves)
        {
            UIAnimation.PositionX(letter.Node, position.X, ShuffleDuration).Play(UIAnimation.Style.EaseOut);
            UIAnimation.PositionY(letter.Node, position.Y, ShuffleDuration).Play(UIAnimation.Style.EaseOut);
        }
        yield return Wait.Seconds(ShuffleDuration);
    }

    private static ScaleInfo GetScaleInfo(int letterCount) =>
        Array.Find(ScaleInfos, info => info.LetterCount == letterCount) ?? ScaleInfos[^1];

    private void ResetLetterWheel()
    {
        ClearSelectedLetters();
        shuffle?.Stop();
        letterUIPool.ReturnAllObjectsToPool();
        letterUIs.Clear();
    }

    private void CreateLetters(string characters, SKColor packColor, ScaleInfo scaleInfo)
    {
        foreach (var character in characters)
        {
            var letter = letterUIPool.GetObject<LetterUI>(Node);
            letter.Setup(character, packColor, scaleInfo.LetterScale);
            letterUIs.Add(letter);
        }
        Scramble(animate: false);
    }

    private Vector2[] GetLetterPositions(int letterCount)
    {
        var top = Vector2.UnitY * Node.Height / 2;
        return [.. Enumerable.Range(0, letterCount).Select(i => top.Rotate(360f / letterCount * i))];
    }

    private Vector2[] PickRandomPositionsForLetters()
    {
        var count = letterUIs.Count;
        var positions = GetLetterPositions(count);
        Application.Random.Shuffle(positions);

        // A shuffle must be seen to do something, so the first letter always moves.
        if (count > 1 && letterUIs[0].DistanceTo(positions[0]) < 1)
        {
            var other = Application.Random.Next(1, count);
            (positions[0], positions[other]) = (positions[other], positions[0]);
        }
        return positions;
    }

    private void UpdateDrag(PointerEvent pointer)
    {
        if (state != State.Selecting || IsAnimatingLetters)
            return;
        var from = Node.ToLocal(pointer.Position - pointer.Delta);
        var to = Node.ToLocal(pointer.Position);
        var steps = (int)(Vector2.Distance(from, to) / PathStep) + 1;
        for (var step = 1; step <= steps; step++)
            UpdateSelectedLetters(Vector2.Lerp(from, to, (float)step / steps));
        UpdateLine(to);
    }

    private void UpdateLine(Vector2 finger)
    {
        var points = GetSelectedLetterUIPositions();
        if (LineFollowsFinger && points is [.., var newest] && Vector2.Distance(newest, finger) > SelectThreshold)
            points.Add(finger);
        uiLine.SetPoints(points);
    }

    private List<Vector2> GetSelectedLetterUIPositions() => selectedLetterUIs.ConvertAll(letter => letter.GetCenter());

    private void UpdateSelectedLetters(Vector2 point)
    {
        if (letterUIs.MinBy(letter => letter.DistanceTo(point)) is not { } nearest || nearest.DistanceTo(point) > SelectThreshold)
            return;
        if (nearest == LastLetterUI)
            RemoveSelectedLetter();
        else if (!selectedLetterUIs.Contains(nearest))
            AddSelectedLetter(nearest);
    }

    private void AddSelectedLetter(LetterUI letter)
    {
        shuffleCG.Alpha = DimmedShuffleAlpha;
        selectedLetterUIs.Add(letter);
        letter.Select();
        OnSelectedLettersUpdated?.Invoke(GetSelectedWord());
        SoundManager.Instance.Play("letter-selected");
    }

    private void RemoveSelectedLetter()
    {
        selectedLetterUIs[^1].Reset();
        selectedLetterUIs.RemoveAt(selectedLetterUIs.Count - 1);
        OnSelectedLettersUpdated?.Invoke(GetSelectedWord());
    }

    private void ClearSelectedLetters()
    {
        state = State.Idle;
        shuffleCG.Alpha = 1;
        selectedLetterUIs.ForEach(letter => letter.Reset());
        selectedLetterUIs.Clear();
        uiLine.SetPoints([]);
    }
}
