namespace Tessivar.Game;

/// <summary>One reel of the slot machine, which spins until the hero strikes it.</summary>
public sealed class RouletteObject : Component
{
    private const float SpinSpeed = 17;
    private const float RewardDelay = 0.2f;

    public Roulette Roulette { get; set; } = null!;

    /// <summary>The template's symbols; the shuffle moves them to <see cref="ObjectSprite"/>.</summary>
    public List<Sprite> AllSprite { get; set; } = [];

    public List<Sprite> ObjectSprite { get; } = [];
    public SpriteRenderer ObjectRenderer { get; set; } = null!;

    /// <summary>Holds the symbol, and scrolls from a local height of 1 to -1.</summary>
    public Node Object { get; set; } = null!;

    public BoxCollider ObjectCollider { get; set; } = null!;
    public int Idx { get; private set; }
    public bool Stop { get; private set; }

    public string SpriteName => ObjectSprite[Idx].Name;
    public float Speed => Stop ? 0 : SpinSpeed;

    /// <summary>Two hitboxes can touch a reel in one step; only the first counts.</summary>
    public void Strike()
    {
        if (Stop)
            return;

        Stop = true;
        ObjectCollider.Enabled = false;
        GameData.Instance.MiniGameCount--;
        SoundManager.Instance.PlaySound(SoundIds.Hammer);
        StartGetReward();
    }

    public void StartGetReward() => StartRoutine(Roulette.GiveReward(RewardDelay));

    public void Shuffle()
    {
        while (AllSprite.Count > 0)
        {
            int drawn = Rng.Rules.Range(0, AllSprite.Count);
            ObjectSprite.Add(AllSprite[drawn]);
            AllSprite.RemoveAt(drawn);
        }
    }

    public void Spin()
    {
        float height = Stop ? 0 : Object.LocalPosition.Y - Speed * Time.Delta;
        if (height < -1)
            (height, Idx) = (1, (Idx + 1) % ObjectSprite.Count);
        Object.LocalPosition = new Vec2(0, height);
        ObjectRenderer.Sprite = ObjectSprite[Idx];
    }
}
