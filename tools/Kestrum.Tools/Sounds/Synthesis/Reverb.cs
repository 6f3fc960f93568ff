namespace Kestrum.Tools.Sounds.Synthesis;

/// <summary>A room made of eight delay lines that feed one another.</summary>
internal static class Reverb
{
    private const double Diffusion = 0.6;
    private const double DampingHertz = 5000;

    // No two lengths share a rhythm, or the room would ring at that pitch.
    private static readonly double[] WallSeconds = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0619, 0.0713, 0.0839];
    private static readonly double[] DiffuserSeconds = [0.0031, 0.0047, 0.0083, 0.0127];

    /// <summary>The reflections alone, which outlast the signal by <paramref name="ring"/> seconds.</summary>
    public static Signal Reflections(this Signal signal, double ring, double size)
    {
        var walls = WallSeconds.Select(seconds => new Delay(seconds * size, signal.SampleRate)).ToArray();
        var losses = WallSeconds.Select(seconds => Math.Pow(0.001, seconds * size / ring)).ToArray();
        var damping = 1 - Math.Exp(-Math.Tau * DampingHertz / signal.SampleRate);
        var echoes = new double[walls.Length];

        // Bass stays out of the room, where it would only turn to mud.
        var sent = signal.Lasting(signal.Seconds + ring).HighPass(250);
        return DiffuserSeconds.Aggregate(sent, (diffused, seconds) => Diffuse(diffused, seconds * size)).Map((input, _) =>
        {
            for (var i = 0; i < walls.Length; i++)
                echoes[i] += damping * (walls[i].Output * losses[i] - echoes[i]);

            // Taking twice the mean from each line scatters every echo into all the others and adds no energy.
            var mean = echoes.Average();
            for (var i = 0; i < walls.Length; i++)
                walls[i].Push(echoes[i] - 2 * mean + (i % 2 == 0 ? input : -input));
            return 2 * mean;
        });
    }

    private static Signal Diffuse(Signal signal, double seconds)
    {
        var delay = new Delay(seconds, signal.SampleRate);
        return signal.Map((input, _) =>
        {
            var output = delay.Output - Diffusion * input;
            delay.Push(input + Diffusion * output);
            return output;
        });
    }

    private sealed class Delay(double seconds, int sampleRate)
    {
        private readonly double[] line = new double[(int)(seconds * sampleRate)];
        private int position;

        public double Output => line[position];

        public void Push(double sample)
        {
            line[position] = sample;
            position = (position + 1) % line.Length;
        }
    }
}
