namespace Quillmoor.Game.Battle;

/// <summary>The pool that every floating text of the battle comes from.</summary>
public sealed class BattleTextCanvas : Component
{
    internal const string TextPath = "BattleField/BattleText";
    internal static readonly Colour PlainColour = new(0.7764706f, 0.7921569f, 0.6862745f);

    /// <summary>Hides the numbers, misses and shield hits, but not the announcements and skill names.</summary>
    public static bool is_damage_text_hidden;

    // A text put away leaves a gap, since in a burst tens of thousands are shown and taking each out alone walked them all; the
    // gaps are closed, keeping the order, once they are as many as the texts shown, or when the list is read.
    private static readonly List<BattleText> actived_texts = [];
    private static int put_away_since;
    private static BattleTextCanvas instance = null!;

    // A burst of the heaviest battles shows up to some nine thousand texts at once. Made then, each new text and its lists were
    // young objects that the burst's collections had to find and keep; made before the first battle, they are old by the burst.
    // A burst past these still makes more, and the pool keeps them for the next battles.
    public const int TextsMadeAhead = 8192;

    // Room for the characters of most numbers ("-12.5K", "999999"), as a text's first draw would make it.
    private const int CharactersMadeAhead = 8;

    private readonly Pool<BattleText> pool;
    private bool isMadeAhead;

    public BattleTextCanvas()
    {
        pool = new Pool<BattleText>(NewText, Take, PutAway, text => text.Destroy());
        instance = this;
        foreach (var text in actived_texts)
            text.ShownAt = -1;
        actived_texts.Clear();
        put_away_since = 0;
    }

    public static IReadOnlyList<BattleText> ShownTexts
    {
        get
        {
            CloseGaps();
            return actived_texts;
        }
    }

    public static void CreateDamageText(Vector2 position, long damage, bool critical)
    {
        if (!is_damage_text_hidden)
            TextAt(position).SetUpDamage(damage, critical);
    }

    public static void CreateMiss(Vector2 position)
    {
        if (!is_damage_text_hidden)
            CreateNumber(position, "miss", PlainColour, 30).SetUpParams(BattleText.default_duration, true, true, -0.216f);
    }

    public static void CreateShieldText(Vector2 position)
    {
        if (!is_damage_text_hidden)
            CreateNumber(position, "1", EnemyHealthBar.shield_color, 42);
    }

    public static void CreateCityWallDamage(Vector2 position, int damage)
    {
        if (!is_damage_text_hidden)
            CreateNumber(position, $"-{damage}", new Colour(0.8f, 0.5f, 0.2f), 48).SetBold();
    }

    public static BattleText CreateText(
        Vector2 position, string text, Colour colour, float font_size, bool dynamic_scale, float duration, bool move_up)
    {
        var made = TextAt(position);
        made.Write(text, colour, font_size);
        made.SetUpParams(duration, dynamic_scale, move_up, BattleText.default_y_speed);
        return made;
    }

    public static BattleText CreateBoldText(
        Vector2 position, string text, Colour colour, float font_size, bool dynamic_scale, float duration, bool move_up)
    {
        var made = CreateText(position, text, colour, font_size, dynamic_scale, duration, move_up);
        made.SetBold();
        return made;
    }

    /// <summary>
    /// Fills the pool before the battle, once for the field: the texts lie in the order in which they are taken, so they are
    /// drawn in the same order as texts made when wanted. Says whether it made any.
    /// </summary>
    public static bool MakeAhead() => instance.MakeTextsAhead();

    public static BattleText GetOrCreateBattleText() => instance.pool.Take();

    public static void ReleaseText(BattleText text) => instance.pool.Return(text);

    public static void DisableAllText()
    {
        CloseGaps();
        for (var i = actived_texts.Count - 1; i >= 0; i--)
            ReleaseText(actived_texts[i]);
    }

    private static BattleText CreateNumber(Vector2 position, string text, Colour colour, float size) =>
        CreateText(position, text, colour, size, true, BattleText.default_duration, true);

    private static BattleText TextAt(Vector2 position)
    {
        var text = GetOrCreateBattleText();
        text.Position = position;
        return text;
    }

    private static void Take(BattleText text)
    {
        text.Initialize();
        text.Object.Show();
        text.ShownAt = actived_texts.Count;
        actived_texts.Add(text);
    }

    private static void PutAway(BattleText text)
    {
        text.Object.Hide();

        // A burst leaves thousands of texts in the pool: each holding its last number, and that number's picture, kept them
        // alive past the young collections, and each such hold from the pool's old texts is one more the collector must look at.
        text.Label.Text = "";
        if (text.ShownAt < 0)
            return;
        text.ShownAt = -1;
        if (++put_away_since > actived_texts.Count / 2)
            CloseGaps();
    }

    // A text's entry stands only where its own place says it does: one put away and taken again has a later entry.
    private static void CloseGaps()
    {
        if (put_away_since == 0)
            return;
        put_away_since = 0;
        var kept = 0;
        for (var i = 0; i < actived_texts.Count; i++)
        {
            var text = actived_texts[i];
            if (text.ShownAt != i)
                continue;
            text.ShownAt = kept;
            actived_texts[kept++] = text;
        }
        actived_texts.RemoveRange(kept, actived_texts.Count - kept);
    }

    private bool MakeTextsAhead()
    {
        if (isMadeAhead)
            return false;
        isMadeAhead = true;
        var made = new BattleText[Math.Max(0, TextsMadeAhead - pool.KeptCount)];
        for (int i = 0; i < made.Length; i++)
        {
            made[i] = NewText();
            made[i].Label.MakeRoomFor(CharactersMadeAhead);
        }
        for (int i = made.Length - 1; i >= 0; i--)
            pool.Return(made[i]);
        return made.Length > 0;
    }

    private BattleText NewText()
    {
        var text = Template.Get(TextPath).Create<BattleText>(Object);
        text.SetDisappearAction(() => pool.Return(text));
        return text;
    }
}
