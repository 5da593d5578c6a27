using Microsoft.Xna.Framework;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Whirlblade.Engine.Physics;

/// <summary>
/// Aether's dynamic-tree broad phase, except that a pair of proxies that can never make a contact (the same body,
/// two bodies neither of which is dynamic, or categories that exclude each other) is never reported. Aether drops
/// such pairs itself, but only after finding, sorting and looking up every one: colliders crowded on kinematic bodies
/// that move every step (knives stuck around a turning target) cost the square of their count. Here a moved proxy
/// of a body that is not dynamic searches only a second tree that holds the dynamic bodies' proxies, since nothing
/// else can meet it. The pairs reported, and their order, are exactly Aether's own, so the simulation is unchanged.
/// </summary>
internal sealed class MeetingPairsBroadPhase : IBroadPhase
{
    private readonly DynamicTree<FixtureProxy> _tree = new();
    // The dynamic bodies' proxies again, each under its id in the main tree, with a fat box that holds the main one.
    private readonly DynamicTree<int> _dynamic = new();
    private readonly Dictionary<int, int> _dynamicIds = [];
    private readonly BroadPhaseQueryCallback _gatherAny;
    private readonly BroadPhaseQueryCallback _gatherDynamic;
    private readonly List<int> _moved = [];
    // A pair as one number, the higher proxy id in the high half: sorting the numbers orders the pairs as Aether does.
    private readonly List<long> _pairs = [];
    private int _queryProxy;
    private Fixture? _queryFixture;

    public MeetingPairsBroadPhase()
    {
        _gatherAny = GatherAny;
        _gatherDynamic = GatherDynamic;
    }

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        var id = _tree.AddProxy(ref aabb);
        ProxyCount++;
        _moved.Add(id);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        for (var i = 0; i < _moved.Count; i++)
            if (_moved[i] == proxyId) _moved[i] = -1;
        LeaveDynamic(proxyId);
        ProxyCount--;
        _tree.RemoveProxy(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, Vector2 displacement)
    {
        if (!_tree.MoveProxy(proxyId, ref aabb, displacement)) return;
        _moved.Add(proxyId);
        if (_dynamicIds.TryGetValue(proxyId, out var dynamicId))
        {
            var fat = _tree.GetFatAABB(proxyId);
            _dynamic.MoveProxy(dynamicId, ref fat, displacement);
        }
    }

    /// <summary>Aether touches every proxy of a body whose type changed, so this is where one joins or leaves the dynamic tree.</summary>
    public void TouchProxy(int proxyId)
    {
        _moved.Add(proxyId);
        Sort(proxyId);
    }

    public void SetProxy(int proxyId, ref FixtureProxy proxy)
    {
        _tree.SetUserData(proxyId, proxy);
        Sort(proxyId);
    }

    public FixtureProxy GetProxy(int proxyId) => _tree.GetUserData(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => _tree.GetFatAABB(proxyId, out aabb);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => _tree.TestFatAABBOverlap(proxyIdA, proxyIdB);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => _tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => _tree.RayCast(callback, ref input);

    public void ShiftOrigin(Vector2 newOrigin)
    {
        _tree.ShiftOrigin(newOrigin);
        _dynamic.ShiftOrigin(newOrigin);
    }

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        _pairs.Clear();
        foreach (var id in _moved)
        {
            if (id == -1) continue;
            _queryProxy = id;
            _queryFixture = _tree.GetUserData(id).Fixture;
            var aabb = _tree.GetFatAABB(id);
            if (IsDynamic(_queryFixture)) _tree.Query(_gatherAny, ref aabb);
            else _dynamic.Query(_gatherDynamic, ref aabb);
        }
        _moved.Clear();
        _queryFixture = null;
        _pairs.Sort();
        var last = -1L;
        foreach (var pair in _pairs)
        {
            if (pair == last) continue;
            last = pair;
            callback((int)pair, (int)(pair >> 32));
        }
    }

    private bool GatherAny(int proxyId)
    {
        Pair(proxyId);
        return true;
    }

    private bool GatherDynamic(int dynamicId)
    {
        var proxyId = _dynamic.GetUserData(dynamicId);
        // The second tree's boxes are fatter than the main tree's, so the main tree has the last word.
        if (_tree.TestFatAABBOverlap(proxyId, _queryProxy)) Pair(proxyId);
        return true;
    }

    private void Pair(int proxyId)
    {
        if (proxyId == _queryProxy || !CanMeet(_queryFixture!, _tree.GetUserData(proxyId).Fixture)) return;
        var (low, high) = proxyId < _queryProxy ? (proxyId, _queryProxy) : (_queryProxy, proxyId);
        _pairs.Add(((long)high << 32) | (uint)low);
    }

    private void Sort(int proxyId)
    {
        var dynamic = IsDynamic(_tree.GetUserData(proxyId).Fixture);
        if (dynamic == _dynamicIds.ContainsKey(proxyId)) return;
        if (!dynamic)
        {
            LeaveDynamic(proxyId);
            return;
        }
        var fat = _tree.GetFatAABB(proxyId);
        var dynamicId = _dynamic.AddProxy(ref fat);
        _dynamic.SetUserData(dynamicId, proxyId);
        _dynamicIds[proxyId] = dynamicId;
    }

    private void LeaveDynamic(int proxyId)
    {
        if (!_dynamicIds.Remove(proxyId, out var dynamicId)) return;
        _dynamic.RemoveProxy(dynamicId);
    }

    private static bool IsDynamic(Fixture? fixture) => fixture?.Body?.BodyType == AetherBodyType.Dynamic;

    /// <summary>The checks Aether's contact manager makes of a new pair before anything else that can refuse it.</summary>
    private static bool CanMeet(Fixture a, Fixture b)
    {
        var bodyA = a.Body;
        var bodyB = b.Body;
        if (bodyA == bodyB) return false;
        if (bodyA.BodyType != AetherBodyType.Dynamic && bodyB.BodyType != AetherBodyType.Dynamic) return false;
        if (a.CollisionGroup != 0 && a.CollisionGroup == b.CollisionGroup) return a.CollisionGroup > 0;
        return (a.CollidesWith & b.CollisionCategories) != 0 && (b.CollidesWith & a.CollisionCategories) != 0;
    }
}
