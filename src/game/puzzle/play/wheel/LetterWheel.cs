namespace Brindlecast.Lexiweave;

/// <summary>The circle of letters over which the player drags to spell a word.</summary>
public partial class LetterWheel : UIWidgetBase, IPointerListener, IDragListener
{
    private const float InitialSelectThreshold = 130;
    private const float DragSelectThreshold = 75;
    private const float ShuffleDuration = 0.35f;
    private const float DimmedShuffleAlpha = 0.1f;

    // The pointer's path between two events is tested at points this far apart, so that a quick drag misses no letter.
    private const float PathStep = 12;

    private readonly List<LetterUI> letterUIs = [];
    private readonly List<LetterUI> selectedLetterUIs = [];
    private ObjectPool letterUIPool = null!;
    private bool isSelecting;
    private Routine? shuffle;

    /// <summary>Raised on release, unless no letter was selected.</summary>
    public event Action<string>? OnWordSelected;

    /// <summary>Raised with the selected letters whenever one is added or taken off.</summary>
    public event Action<string>? OnSelectedLettersUpdated;

    /// <summary>In the order in which they were given, wherever they sit now.</summary>
    public IReadOnlyList<LetterUI> Letters => letterUIs;

    public Button ShuffleButton => shuffleButton;
    public bool IsAnimatingLetters => shuffle is { IsDone: false };

    protected SKColor Color => uiLine.Color;

    private IEnumerable<Vector2> SelectedPositions => selectedLetterUIs.Select(letter => letter.GetCenter());

    public void Initialize() => letterUIPool = new ObjectPool(LetterUI.Template, 3, ObjectPool.CreatePoolContainer(Node));

    public void Setup(LWActiveLevel level) => Setup(level.levelData.Letters, level.categoryInfo.color);

    public void Setup(string letters, SKColor packColor)
    {
        ClearSelectedLetters();
        shuffle?.Stop();
        letterUIPool.ReturnAllObjectsToPool();
        letterUIs.Clear();
        uiLine.Color = packColor;
        ScaleParent();

        var scaleInfo = Array.Find(ScaleInfos, info => info.LetterCount == letters.Length) ?? ScaleInfos[^1];
        Node.Sized(scaleInfo.WheelSize);
        foreach (var character in letters)
        {
            var letter = letterUIPool.GetObject<LetterUI>(Node);
            letter.Setup(character, packColor, scaleInfo.LetterScale);
            letterUIs.Add(letter);
        }
        Scramble(animate: false);
    }

    /// <summary>Moves the letters to new places, unless a word is being spelled or they are still moving.</summary>
    public void Scramble(bool animate = true)
    {
        if (isSelecting || IsAnimatingLetters)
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
        isSelecting = true;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isSelecting || IsAnimatingLetters)
            return;
        var from = Node.ToLocal(pointer.Position - pointer.Delta);
        var to = Node.ToLocal(pointer.Position);
        var steps = (int)(Vector2.Distance(from, to) / PathStep) + 1;
        for (var step = 1; step <= steps; step++)
            UpdateSelectedLetters(Vector2.Lerp(from, to, (float)step / steps));

        var hasLeftLetter = selectedLetterUIs is [.., var newest] && newest.DistanceTo(to) > DragSelectThreshold;
        uiLine.SetPoints(hasLeftLetter ? [.. SelectedPositions, to] : [.. SelectedPositions]);
    }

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

    private Vector2[] PickRandomPositionsForLetters()
    {
        var count = letterUIs.Count;
        var top = Vector2.UnitY * Node.Height / 2;
        var positions = Enumerable.Range(0, count).Select(i => top.Rotate(360f / count * i)).ToArray();
        Application.Random.Shuffle(positions);

        // A shuffle must be seen to do something, so the first letter always moves.
        if (count > 1 && letterUIs[0].DistanceTo(positions[0]) < 1)
        {
            var other = Application.Random.Next(1, count);
            (positions[0], positions[other]) = (positions[other], positions[0]);
        }
        return positions;
    }

    private void UpdateSelectedLetters(Vector2 point)
    {
        var threshold = selectedLetterUIs.Count == 0 ? InitialSelectThreshold : DragSelectThreshold;
        if (letterUIs.MinBy(letter => letter.DistanceTo(point)) is not { } nearest || nearest.DistanceTo(point) > threshold)
            return;
        if (selectedLetterUIs is [.., var previous, _] && previous == nearest)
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
        isSelecting = false;
        shuffleCG.Alpha = 1;
        selectedLetterUIs.ForEach(letter => letter.Reset());
        selectedLetterUIs.Clear();
        uiLine.SetPoints([]);
    }
}
