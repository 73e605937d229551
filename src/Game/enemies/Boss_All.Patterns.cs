namespace Tessivar.Game;

public abstract partial class Boss_All
{
    /// <summary>The <see cref="Attack_Type"/> of a pattern that starts only while the hero is in the attack box.</summary>
    public const int CloseRange = 0;

    /// <summary>A pattern of this order runs only when no other is ready, and one below it never.</summary>
    public const int LastResort = -1;

    private readonly List<int> canPatternArray = [];
    private readonly List<int> patternArray = [];

    public List<int> Attack_Type { get; set; } = [];

    /// <summary>By pattern: only the highest among the ready ones is considered.</summary>
    public List<int> Order { get; set; } = [];

    /// <summary>By pattern: it is running.</summary>
    public List<bool> Patterning { get; } = [];

    /// <summary>Seconds between the end of one pattern and the choice of the next.</summary>
    public float Delay { get; set; }

    public float DelayTime { get; set; }

    /// <summary>The pause is over.</summary>
    public bool CanPattern { get; set; }

    /// <summary>It turns to the hero before each pattern.</summary>
    public bool PatternDirection { get; set; }

    /// <summary>The pattern of the latest choice, or -1 when none qualified.</summary>
    public int readyPattern { get; private set; } = -1;

    public virtual void PatternCycle()
    {
        if (!Patterning.Contains(true) && !PlayerData.Instance.state.Die)
        {
            DelayCoolTimeReduce();
            CastPattern();
        }

        SkillCoolTimeReduce();
    }

    public void DelayCoolTimeReduce()
    {
        if (!CanPattern)
            DelayTime += Time.Delta * TimeScale;
        if (DelayTime >= Delay)
            (CanPattern, DelayTime) = (true, 0);
    }

    public void SkillCoolTimeReduce()
    {
        for (int i = 0; i < Attack_Type.Count; i++)
        {
            if (!CanSkill[i])
                PatternTime[i] += Time.Delta * TimeScale;
            if (PatternTime[i] >= Cooltime[i])
                (PatternTime[i], CanSkill[i]) = (0, true);
        }
    }

    public void CastPattern()
    {
        if (!CanPattern)
            return;

        ListQualifiedPatterns();
        Check_Direction();
        readyPattern = patternArray.Count > 0 ? Rng.Rules.Pick(patternArray) : -1;
        if (readyPattern < 0)
            return;

        Patterning[readyPattern] = true;
        MyAnimator.SetTrigger(EnemyStates.PatternTrigger(readyPattern));
        CanPattern = false;
    }

    public void Check_Direction()
    {
        if (PatternDirection)
            FaceHero();
    }

    /// <summary>Ends a pattern, and starts its cooldown and the pause.</summary>
    public virtual void CoolTimeReduce(int idx)
    {
        Patterning[idx] = CanSkill[idx] = CanPattern = false;
        PatternTime[idx] = DelayTime = 0;
    }

    private void ListQualifiedPatterns()
    {
        int topOrder = LastResort;
        canPatternArray.Clear();
        for (int i = 0; i < CanSkill.Count; i++)
        {
            if (!CanSkill[i])
                continue;

            canPatternArray.Add(i);
            topOrder = Math.Max(topOrder, Order[i]);
        }

        patternArray.Clear();
        foreach (int i in canPatternArray)
        {
            if (Order[i] == topOrder && (Attack_Type[i] != CloseRange || PlayerInAttackRange))
                patternArray.Add(i);
        }
    }
}
