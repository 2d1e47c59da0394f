/*
 * Finds sounds by reflection, so a new property of Sounds or a new public bank in the battle scene
 * is checked without a change here. One test measures the samples themselves, the other that the
 * banks are filled.
 */
using System.Collections;
using System.Reflection;
using Crownmarch.Content.Audio;
using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Content.Audio;

public class SoundsTests
{
    /// <summary>
    /// Unpacks nested collections to any depth. A value that is neither a sound nor a sequence
    /// makes the cast throw, which fails the test.
    /// </summary>
    static IEnumerable<Sound> Flatten(object? value) =>
        value is Sound sound ? [sound] : ((IEnumerable)value!).Cast<object>().SelectMany(Flatten);

    [Fact]
    public void Every_sound_is_audible_unclipped_and_as_long_as_it_says()
    {
        var sounds = typeof(Sounds).GetProperties().SelectMany(property => Flatten(property.GetValue(null))).Distinct();
        Assert.All(sounds, sound =>
        {
            float[] samples = sound.Samples;
            Assert.Equal(sound.Seconds, samples.Length / (float)Sound.SampleRate, 0.01f);
            // Comparing NaN gives false, so a broken sample fails here too.
            Assert.True(samples.All(sample => Math.Abs(sample) < 0.9f), "clips, or is not a number");
            // This is the root mean square, so one loud click in a long silence does not pass
            // easily.
            Assert.True(MathF.Sqrt(samples.Average(sample => sample * sample)) > 0.004f, "is all but silent");
            Assert.True(Math.Abs(samples.Average()) < 0.02f, "is off centre");
        });
    }

    [Fact]
    public void A_fight_has_a_sound_in_every_bank_and_for_every_material()
    {
        var game = new GameDriver(SceneNames.FieldBattle) { Audits = false }.Find<sc_game>();
        foreach (var field in typeof(sc_game).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Fields of other types, and null ones, match no case and are passed over.
            switch (field.GetValue(game))
            {
                case IReadOnlyList<Sound> bank:
                    Assert.True(bank.Count > 0, $"{field.Name} is empty");
                    break;
                case ClassAudioClip[] banks:
                    Assert.Equal(HitMaterial.Count, banks.Length);
                    Assert.All(banks, material => Assert.NotEmpty(material.sound));
                    break;
            }
        }
    }
}
