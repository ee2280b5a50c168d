using Kelmo.Platform;

namespace Kelmo.Content;

// What a shot leaves behind it as it flies: snowflakes shed from an icy shot, streaks behind a bolt.
// They loop for as long as the shot carries them.
public static partial class Effects
{
    const float FlakeSeconds = 0.6f, BoltSeconds = 0.24f, Rebirth = 0.001f;

    static readonly Clip Snowflakes = TrailClip(FlakeSeconds, 3, "flake", reach: -70, drift: -22, spin: 200);
    static readonly Clip BoltStreaks = TrailClip(BoltSeconds, 3, "streak", reach: -60, drift: 0, spin: 0);

    // Each piece is shed at the shot, falls back behind it and fades, a third of a pass after the one before.
    static Clip TrailClip(float seconds, int pieces, string name, float reach, float drift, float spin)
    {
        var clip = Clip.Loop(seconds);
        for (var i = 0; i < pieces; i++)
        {
            var part = name + i;
            var born = seconds * i / pieces;
            var wobble = (i - 1) * 8;
            // One pass: from where the piece is born it moves back, and is born again at the same instant.
            var times = new SortedSet<float> { 0, seconds, born };
            if (born > 0) times.Add(born - Rebirth);
            for (var k = 1; k < 6; k++) times.Add(seconds * k / 6);
            var keys = new List<(float, float, float)>();
            var alpha = new List<(float, float)>();
            foreach (var t in times)
            {
                var age = (t >= born ? t - born : t - born + seconds) / seconds;
                keys.Add((t, reach * age, drift * age + wobble * age));
                alpha.Add((t, 1 - age));
            }
            clip.Move(part, [.. keys]).Alpha(part, [.. alpha]);
            if (spin != 0) clip.Rotate(part, (0, 0), (seconds, spin * (i % 2 == 0 ? 1 : -1)));
            clip.Scale(part, (0, 1), (seconds / 2, 0.8f), (seconds, 1));
        }
        return clip;
    }

    static IEnumerable<(ParticleState, Func<Node>)> Trails() =>
    [
        (ParticleState.Track_Snowflakes, () => BuildTrail(ParticleState.Track_Snowflakes, "flake", BurstSprites + "Snowflake", 0.4f, Snowflakes)),
        (ParticleState.Track_Bolt, () => BuildTrail(ParticleState.Track_Bolt, "streak", BurstSprites + "Streak", 1, BoltStreaks)),
    ];

    static Node BuildTrail(ParticleState state, string name, string sprite, float scale, Clip clip)
    {
        var root = Root(state, "Entity");
        for (var i = 0; i < 3; i++) Piece(root, name + i, sprite, -1 - i, scale: scale);
        root.AddComponent(new Animator(new StateMachine().State(PlayState, clip)));
        return root;
    }
}
