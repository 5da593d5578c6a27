/*
 * Records the order in which the engine calls a behaviour's hooks, so a test can compare one list
 * of strings with the sequence it expects. Each hook appends its Label and its own name to
 * Journal; probes handed the same list interleave there, and their Labels tell the entries apart.
 */
using Whirlblade.Engine.Core;
using Whirlblade.Engine.Physics;

namespace Whirlblade.Tests.Engine;

/// <summary>A behaviour that writes every hook it receives into a shared journal.</summary>
internal sealed class Probe : Behaviour
{
    public List<string> Journal { get; set; } = [];
    public string Label { get; set; } = "probe";
    public Action? OnUpdate { get; set; }
    public List<Contact> Contacts { get; } = [];

    protected internal override void Awake() => Journal.Add($"{Label}.Awake");
    protected internal override void OnEnable() => Journal.Add($"{Label}.OnEnable");
    protected internal override void OnDisable() => Journal.Add($"{Label}.OnDisable");
    protected internal override void Start() => Journal.Add($"{Label}.Start");

    protected internal override void Update()
    {
        // The entry goes in before OnUpdate runs, so whatever the callback journals comes after
        // it.
        Journal.Add($"{Label}.Update");
        OnUpdate?.Invoke();
    }

    protected internal override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");

    protected internal override void OnContactBegin(Contact contact)
    {
        Journal.Add($"{Label}.Contact:{contact.Other.Name}");
        Contacts.Add(contact);
    }

    public void Ping() => Journal.Add($"{Label}.Ping");

    public void PingWith(float value) => Journal.Add($"{Label}.Ping:{value}");
}
