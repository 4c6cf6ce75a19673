/*
 * Converts damage into roll points by emptying a queue of fragments. OnHit takes fragments from
 * fragmentList and passes them to Drop; when the queue is empty, ReplaceCylinder brings in the
 * next drum and refills it. Drums made from templates are kept in the drums dictionary and reused
 * in turn. The points of a hit go to RollGateManager in one call.
 */
namespace Cubevolley.Game;

/// <summary>A drum of fragments. Each one that is shot off is a roll point, and a bare drum makes way for a fresh one.</summary>
public sealed partial class RollUpgradeCylinder : Component
{
    const int FragmentsPerDamage = 2;
    const float FreshScale = 0.75f;
    const float GrowSeconds = 0.15f;
    const float ShrunkScale = 0.1f;
    const float ShrinkSeconds = 0.25f;

    public bool isMoving;
    public SceneObject breakableCylinder = null!;
    public SceneObject insideCylinderObj = null!;
    public SceneObject cylinderSystemObj = null!;
    /// <summary>
    /// Each template needs two children in this order: the first holds the fragments, the second is
    /// the inside cylinder.
    /// </summary>
    public List<SceneObject> cylinderSystemObjPrefabList = [];

    readonly SideToSide patrol = new(reach: 4);
    readonly Queue<SceneObject> fragmentList = [];

    /// <summary>A strong squad strips hundreds of drums a second, so each template is copied once and then refilled.</summary>
    readonly Dictionary<int, Drum> drums = [];

    RollGateManager rollGateManager = null!;
    int dropFragmentCount;
    int cylinderSystemIndex;
    Tween? growth;

    public void OnHit(float damage)
    {
        // The cast drops the fraction before doubling: damage 2.7 asks for 4 fragments, and damage
        // below 1 for none.
        dropFragmentCount = FragmentsPerDamage * (int)damage;
        if (dropFragmentCount <= 0)
            return;

        var (step, points) = (DropStep(dropFragmentCount), 0);
        for (var i = 1; i <= dropFragmentCount; i++)
        {
            // A turn that finds the queue empty goes into the swap and earns no point. With 3
            // fragments left, a hit for 4 gives 3 points and a full new drum.
            if (!fragmentList.TryDequeue(out var fragment))
            {
                ReplaceCylinder();
                continue;
            }

            Drop(fragment, delay: i * step);
            points++;
        }

        // Added once after the loop, so the gates and the bar are refreshed once per hit and not
        // once per fragment.
        rollGateManager.AddRollPoint(points);
    }

    /// <summary>The squad ran into it.</summary>
    public void DestroyMe()
    {
        // A growth still under way would work against the shrinking.
        growth?.Kill();
        cylinderSystemObj.TweenScale(ShrunkScale, ShrinkSeconds).Ease(Ease.InOutBack);
        After(ShrinkSeconds, () =>
        {
            cylinderSystemObj.SetActive(false);
            Owner.Get<Collider>().Enabled = false;
        });
    }

    protected override void Start()
    {
        rollGateManager = RollGateManager.Instance;
        // The drum placed in the scene feeds the queue only once; it is not entered in drums, so
        // later rounds use the templates' copies.
        Fill(FragmentsOf(breakableCylinder));
    }

    protected override void Update()
    {
        if (isMoving)
            patrol.Step(Owner);
    }

    static SceneObject[] FragmentsOf(SceneObject breakable) => [.. breakable.FindAllBelow<MeshView>().Select(view => view.Owner)];

    void Fill(SceneObject[] fragments)
    {
        foreach (var fragment in fragments)
        {
            // Drop switched these fragments off, so a reused drum would otherwise come back bare.
            fragment.SetActive(true);
            fragmentList.Enqueue(fragment);
        }
    }

    void ReplaceCylinder()
    {
        Log.Info("NewCylinder");
        // Hiding must come before the new drum is shown: with a single template, old and new can
        // be the same object.
        cylinderSystemObj.SetActive(false);
        if (!drums.TryGetValue(cylinderSystemIndex, out var drum))
        {
            // Under this object, so that a moving cylinder takes its new drum along.
            var copy = Scene.Spawn(cylinderSystemObjPrefabList[cylinderSystemIndex], cylinderSystemObj.Position, parent: Owner);
            drums[cylinderSystemIndex] = drum = new(copy, FragmentsOf(copy.Children[0]));
        }

        // Moves on only after the lookup and the store above have used the index. With three
        // templates the order is 0, 1, 2, 0.
        cylinderSystemIndex = (cylinderSystemIndex + 1) % cylinderSystemObjPrefabList.Count;
        (cylinderSystemObj, breakableCylinder, insideCylinderObj) = (drum.Whole, drum.Whole.Children[0], drum.Whole.Children[1]);
        Fill(drum.Fragments);
        cylinderSystemObj.SetActive(true);
        cylinderSystemObj.LocalScale = new(FreshScale);
        growth?.Kill();
        growth = cylinderSystemObj.TweenScale(1, GrowSeconds);
    }

    readonly record struct Drum(SceneObject Whole, SceneObject[] Fragments);
}
