namespace Vandrel.Content.Games.Cricket;

/// <summary>The spectators. Most sit still and are part of the stands; the rest are in a few parties that jump as one.</summary>
internal static class Crowd
{
    public const int Seated = 0;

    private const int Parties = 3, BaysInASector = 6, SeatsInARow = 13;
    private const float ShareOnTheirFeet = .24f, ShareOfSeatsTaken = .92f;

    public static void Gather(Scene scene)
    {
        SceneObject crowd = scene.Create("Crowd");
        foreach (int[] bays in Enumerable.Range(0, Stadium.Bays).Chunk(BaysInASector))
            for (int party = 1; party <= Parties; party++)
            {
                SceneObject fans = crowd.Create("Fans");
                fans.Add(new ModelView(Party(bays, party)) { CastsShadow = false });
                fans.Add(new Jumping { Phase = party / (float)Parties + bays[0] * .07f });
            }
    }

    /// <summary>Adds those of one bay who belong to a party, in the bay's own frame.</summary>
    public static void Fill(MeshBuilder m, int bay, int party)
    {
        var random = new Random(11 + bay * 31);
        Tint favourite = random.Pick(0x1f68d6, 0xe2432f, 0xffc93c, 0x1f9a4d, 0x1f68d6);
        foreach (var (radius, height) in Stadium.Rows(bay))
            for (int seat = 0; seat < SeatsInARow; seat++)
            {
                Vector3 at = V((seat - SeatsInARow / 2) * radius * .0118f + random.Range(-.12f, .12f), height + .1f, radius + .1f);
                int own = random.NextSingle() < ShareOnTheirFeet ? random.Next(Parties) + 1 : Seated;
                var looks = new Random(random.Next());
                if (own != party || looks.NextSingle() > ShareOfSeatsTaken) continue;
                using (m.At(at, scale: looks.Range(.95f, 1.2f))) Spectators.Add(m, looks, favourite, cheering: party != Seated);
            }
    }

    private static Model Party(int[] bays, int party) => new($"Fans {bays[0]} {party}", detail =>
    {
        var mesh = new MeshBuilder(detail);
        foreach (int bay in bays)
            using (mesh.At(default, bay * Stadium.BayAngle)) Fill(mesh, bay, party);
        return [new Piece(mesh, Finish.Scenery) { CastsShadow = false }];
    });
}
