/*
 * Plays the fighter's animations on a bare body and measures what comes of them: the cues raised,
 * the bend of a bow, the slip of a foot and the pose of the dead. The constructor spawns the body
 * and has its puppet add each cue's name to a shared list, which the tests that go through many
 * blows clear before each one. A test sets parameters on the puppet, steps the engine so that they
 * take effect, and then reads the cues or the bones.
 */
using Crownmarch.Content;
using Crownmarch.Content.Art.Items;
using Crownmarch.Content.Tables;
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;

namespace Crownmarch.Tests.Content.Art;

public sealed class FighterRepertoireTests
{
    readonly Engine engine = GameSetup.NewEngine();
    readonly List<string> cues = [];
    readonly sc_info info;
    readonly SceneObject body;
    readonly Puppet puppet;

    public FighterRepertoireTests()
    {
        (info, _) = CampaignTables.AddTo(engine.Scene);
        body = engine.Scene.Spawn(Dresser.ModelOf(info.objects[ItemId.BareBody]));
        puppet = body.Require<Puppet>();
        puppet.Cued += cue => cues.Add(cue.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryAttackOfTheTablesRaisesItsCuesEvenBehindTheCameraAtTenFramesASecond(bool riding)
    {
        engine.Scene.Add("camera", new Vector3(0, 2, 80)).Add(new Camera());
        puppet.Set(FighterParameters.Horse, riding);
        foreach (int kind in Enumerable.Range(0, info.weapon_anim.Length))
        {
            // The order matters, as the lists are compared entry by entry. The bow is tested first
            // because its cues are the same on foot and in the saddle; any other mounted blow has
            // the two horse cues in place of HitEnemy.
            string[] expected =
                kind == WeaponKind.Bow ? [FighterEvents.ActivateArrow, FighterEvents.BowReleaseSound, FighterEvents.Shoot, FighterEvents.KickFalse]
                : riding ? [FighterEvents.DefenceEnemy, FighterEvents.HitHorse, FighterEvents.HitHorseFalse, FighterEvents.KickFalse]
                : [FighterEvents.DefenceEnemy, FighterEvents.HitEnemy, FighterEvents.KickFalse];
            foreach (int number in riding ? [info.weapon_horse_anim[kind]] : info.weapon_anim[kind].value)
            {
                cues.Clear();
                puppet.Set(FighterParameters.Kick, number);
                // Gives each attack 2.5 seconds to raise its cues. One that came later would be
                // missing from this comparison.
                for (int frame = 0; frame < 25; frame++) engine.Step(0.1f);

                Assert.Equal(expected, cues);
                Assert.True(puppet.Playing(FighterParameters.AttackLayer).Is(FighterParameters.AttackState(number)));
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABowBendsAndItsStringComesBackWhileTheArcherDraws(bool asAFighter)
    {
        var longbow = ItemTable.Rows.Single(row => row.Name == "longbow");
        var bow = Bones.FindBones(body).item_l.AddChild(engine.Resources.Require<Template>(ItemArt.ModelName(longbow, 0))).Require<MeshView>();
        engine.Step();
        // Taken before the shot starts, as every later frame is measured against it.
        var atRest = bow.Mesh!.Bounds.Size;

        var shot = puppet.Repertoire.Clips.Single(clip => clip.Name == FighterParameters.AttackState(WeaponKind.Bow));
        // Only the start differs: the bow has to bend both when a parameter picks the shot and
        // when the clip is played directly.
        if (asAFighter) puppet.Set(FighterParameters.Kick, WeaponKind.Bow);
        else puppet.Play(shot, fade: 0);
        var seen = new List<float>();
        for (float time = 0; time < shot.Seconds; time += 0.05f)
        {
            engine.Step(0.05f);
            seen.Add((bow.Mesh!.Bounds.Size - atRest).Length());
        }

        Assert.True(seen.Max() > 0.4f, "The string is never drawn.");
        Assert.Equal(0, seen[^1], 0.01f);
    }

    [Fact]
    public void ABlowStepsInAndLandsWithTheWeaponPointingAtTheEnemy()
    {
        var grip = Bones.FindBones(body).item_r;
        // The step is read from the body's own position below, so the clips have to be allowed to
        // move it.
        puppet.RootMotion = true;
        foreach (int number in info.weapon_anim[..WeaponKind.Bow].SelectMany(kind => kind.value))
        {
            cues.Clear();
            body.Position = Vector3.Zero;
            puppet.Set(FighterParameters.Kick, number);
            // Stops on the frame that raises HitEnemy, so that the checks below see the moment of
            // the blow. The limit of 120 frames ends the loop if the cue never comes.
            for (int frame = 0; frame < 120 && !cues.Contains(FighterEvents.HitEnemy); frame++) engine.Step();

            Assert.InRange(body.Position.Z, 0.55f, 0.75f);
            Assert.InRange(Rotations.AngleBetween(grip.Forward, Vector3.UnitZ), 0, 35);
            // Lets the swing run on before the next attack is set and the body is put back.
            engine.Run(1);
        }
    }

    [Theory]
    [InlineData(0, 1.75f)]
    [InlineData(0, 3.5f)]
    [InlineData(0, -3.15f)]
    [InlineData(3.5f, 0)]
    [InlineData(-1.2f, 1.2f)]
    public void AFootOnTheGroundStaysWhereItIs(float right, float ahead)
    {
        const float FullSpeed = 3.5f, Down = 0.09f;
        var (velocity, ankle) = (new Vector3(right, 0, ahead), body.Descendant("foot.L")!);
        // The parameters are shares of full speed: 1.75 ahead becomes 0.5, and -3.15 becomes -0.9.
        puppet.Set(FighterParameters.DirectionSideways, right / FullSpeed);
        puppet.Set(FighterParameters.DirectionForward, ahead / FullSpeed);
        engine.Step();

        var slips = new List<float>();
        for (int frame = 0; frame < 180; frame++)
        {
            var before = ankle.Position;
            body.Position += velocity / 60;
            engine.Step();
            // The ankle must be low both before and after the step, which leaves out frames where
            // the foot lands or lifts. Times 60 turns the distance of one frame into a speed.
            if (before.Y < Down && ankle.Position.Y < Down) slips.Add((ankle.Position - before).Flat().Length() * 60);
        }

        Assert.InRange(slips.Count, 15, 120);
        // The median lets a few slipping frames pass. At a speed of 3.5 the foot may slide at up
        // to 0.28 units a second.
        Assert.InRange(slips.Order().ElementAt(slips.Count / 2), 0, 0.08f * velocity.Length());
    }

    [Theory]
    [InlineData(1, 1, -1)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, -1)]
    public void TheDeadFallAwayFromTheBlowAndFinishNoSwing(int death, float fromTheFront, int headward)
    {
        // Starts a swing one step ahead of the death. Had it gone on, its cues would be in the
        // list that must be empty at the end.
        puppet.Set(FighterParameters.Kick, 10);
        engine.Step();
        puppet.Set(FighterParameters.DeathDirection, fromTheFront);
        puppet.Set(FighterParameters.Death, death);
        engine.Run(2);

        var head = Bones.FindBones(body).head.Position;
        Assert.InRange(head.Y, 0, 0.25f);
        // For death 1, a value of 1 must leave the head at negative Z and 0 at positive Z.
        Assert.Equal(headward, Math.Sign(head.Z));
        Assert.Empty(cues);
    }
}
