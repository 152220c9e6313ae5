using Vandrel.Content.Games.Kit;

namespace Vandrel.Content.Games.Hero;

/// <summary>One button of a set, and what it does.</summary>
/// <param name="Key">Also gives the button its place.</param>
public sealed record Move(string Label, Key Key, Icon Sign, Tone Tone)
{
    public Clip? Clip { get; private init; }
    public Template? Hitbox { get; private init; }

    /// <summary>What gathers in the hand during the wind-up.</summary>
    public Element? Charge { get; private init; }

    /// <summary>The zone of the pad that shows and hides the button, if the whole set does not.</summary>
    public int? Zone { get; private init; }

    /// <param name="lands">Seconds until its power lets go.</param>
    /// <param name="tail">Seconds from then until the clip ends.</param>
    public Move Plays(Blow blow, float lands, float tail = .4f) => this with { Clip = blow.Landing(Label, lands, tail) };

    /// <summary>The legs stay free.</summary>
    public Move OnTheMove() => this with { Clip = Clip!.AboveTheWaist() };
    public Move Deals(Template hitbox) => this with { Hitbox = hitbox };
    public Move Gathers(Element charge) => this with { Charge = charge };
    public Move In(int zone) => this with { Zone = zone };
}

/// <summary>Some buttons, and how the component behind them is put on the hero.</summary>
public sealed record Grant(Action<Loadout, Move[]> Fit, params Move[] Moves);

/// <summary>Powers that share no button, and so can be carried together.</summary>
/// <param name="Guard">The stance at rest, one of <see cref="Arms.Guards"/>.</param>
public sealed record PowerSet(string Name, Icon Sign, Clip Guard, params Grant[] Grants)
{
    public IEnumerable<Move> Moves => Grants.SelectMany(grant => grant.Moves);

    /// <summary>For a briefing: each key with what it does.</summary>
    public (string Keys, string Action)[] Keys =>
        [.. Moves.GroupBy(move => move.Key, (key, moves) => (key.Caption(), string.Join(" / ", moves.Select(move => move.Label))))];
}
