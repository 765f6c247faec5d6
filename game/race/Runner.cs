using Vorlex.Scripts;
using Vorlex.Scripts.PersonNameGenerators;

namespace Brannet;

/// <summary>One racer, the player's or the computer's: its start, its name, its boost and its scoring.</summary>
public sealed partial class Runner : Component
{
    public const string BOOSTEFFECT = "Particles/ParticleBoost";

    /// <summary>How long a computer runner keeps after a walker it has scared, in seconds.</summary>
    private const float GLOATSECONDS = 1.5f;

    private static readonly Origin[] NameOrigins =
        [Origin.American, Origin.French, Origin.Swedish, Origin.Italian, Origin.Irish, Origin.Japanese];

    /// <summary>True on the player's runner only.</summary>
    public bool Controllable;

    /// <summary>Units a second.</summary>
    public float Speed = 10;
    public float score;
    public string? RunnerName;
    public required SceneObject avatar;

    /// <summary>The name and score over a computer runner.</summary>
    public Label? labelScore;
    public Vector3 particleBoostPos = new(0, -0.691f, -0.349f);

    /// <summary>The factor on the speed with which a boost begins.</summary>
    public float boostAmount = 2;

    private readonly SimplePersonNameGenerator m_generator = new();
    private readonly ComplexPersonNameGenerator m_complexGenerator = new();
    private Random? m_random;
    private float currentBoost = 1;
    private bool boosted;
    private GameManager gameManager = null!;
    private UIManager uiManager = null!;
    private SoundManager soundManager = null!;
    private Animator animator = null!;
    private RigidBody myRigidBody = null!;
    private SoundSource audio = null!;

    /// <summary>Computer runners only.</summary>
    private NavAgent? agent;

    /// <summary>What the places go by. A computer runner without points counts 1, so the player starts last.</summary>
    public float Score => Controllable || score != 0 ? score : 1;

    private Random NameRandom => m_random ??= new Random(Runtime.Decoration.Range(0, int.MaxValue));

    /// <summary>A forename, half the time with a number, like a name from an online lobby.</summary>
    public string GenerateName()
    {
        var name = NameFormatter.ToTitleCase(m_generator.Generate(NameRandom, type: Random.Pick(NameOrigins).ToString()));
        return Random.Range(0, 2) != 0 ? name : $"{name}{Random.Range(0, 69)}";
    }

    public string GenerateComplexName() => m_complexGenerator.Generate(NameRandom, type: nameof(Origin.American));

    /// <summary>Nothing hides a target from a runner.</summary>
    public bool HasLineOfSight(SceneObject? other) => other is { IsDestroyed: false };

    public void Boost()
    {
        if (boosted)
        {
            return;
        }

        (boosted, currentBoost) = (true, boostAmount);
        Scene.Spawn(Runtime.Catalogue.Get<Template>(BOOSTEFFECT), Object.Position, Object).LocalPosition = particleBoostPos;
        agent?.Speed = Speed * currentBoost;
        if (Controllable)
        {
            soundManager.PlayBoost();
        }
    }

    public void FinishBoost()
    {
        agent?.Speed = Speed;
        boosted = false;
        Object.FindInFamily<ParticleSystem>()?.Object.Get<ParticleRepeater>().KillMe();
    }

    /// <summary>Scores an unclaimed walker. The point counts even if the walker is too new to be claimed.</summary>
    public void Scare(SceneObject go)
    {
        var walker = go.Get<Follower>();
        if (walker.Master is not null)
        {
            return;
        }

        score++;
        walker.SetMaster(Object, playAudio: Controllable);
        animator.SetTrigger("Attack");
        if (Controllable)
        {
            soundManager.PlayFollower(gain: true);
        }
        else
        {
            CallAfter(nameof(FindNextWaypoint), GLOATSECONDS);
        }
    }

    protected override void OnStart()
    {
        soundManager = Scene.Get(ObjectNames.SoundManager).Get<SoundManager>();
        gameManager = Scene.Get(ObjectNames.GameManager).Get<GameManager>();
        uiManager = Scene.Get(ObjectNames.UIManager).Get<UIManager>();
        (audio, myRigidBody, animator) = (Object.Get<SoundSource>(), Object.Get<RigidBody>(), avatar.Get<Animator>());
        if (Controllable)
        {
            Controls = Settings.GetControlMethod();
            return;
        }

        FindNextWaypoint();
        CallRepeating(nameof(FindNextWaypoint), first: 10, interval: Random.Range(10f, 20f));
        agent = Object.Get<NavAgent>();
        agent.Speed = Speed;
        if (Random.Range(0, 4) == 0)
        {
            CallAfter(nameof(Boost), Random.Range(1, 10));
        }

        RunnerName = GenerateName();
        labelScore?.Text = RunnerName;
    }
}
