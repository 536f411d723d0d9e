/*
 * Gathers pointer events in Events, in the order they come and with the pointer's Id, so that a
 * test can compare the whole list; Note lets a button's onClick add a word to it.
 */
namespace Pobo.Engine.Tests;

/// <summary>Notes what pointers do to a piece of UI.</summary>
public class UiPointerLog : Component, IPointerHandler
{
    public List<string> Events { get; } = [];

    public void OnPointerDown(Pointer pointer) => Events.Add($"down {pointer.Id}");

    public void OnDrag(Pointer pointer) => Events.Add($"drag {pointer.Id}");

    public void OnPointerExit(Pointer pointer) => Events.Add($"exit {pointer.Id}");

    public void OnPointerUp(Pointer pointer) => Events.Add($"up {pointer.Id}");

    public void Note(string what) => Events.Add(what);
}
