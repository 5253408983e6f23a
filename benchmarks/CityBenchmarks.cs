using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game;
using Platform;

namespace Benchmarks;

/// <summary>
/// The city game: building a city when its object wakes (8,001 quads, one mesh and collider), and one whole
/// headless engine frame of the scene in play while bullets keep striking it (shakes, explosions on it).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[WarmupCount(3)]
[IterationCount(15)]
public class CityBenchmarks
{
    private HeadlessHost? host;
    private int frame;

    [GlobalSetup(Target = nameof(FrameUnderFire))]
    public void SetUpScene()
    {
        host = new HeadlessHost(1280, 800) { FrameTime = 1f / 60f };
        GameState.Reset();
        Rng.Seed(3);
        Registry.Discover(typeof(GameInfo).Assembly);
        host.LoadScene(CityScene.NAME);
        host.Step(5);
        SceneObject.FindComponent<CityGUIController>()!.startButtonPressed();
        // Ten seconds of a bullet every tenth of a second: some 60 explosions stand on the city and UFOs.
        for (int i = 0; i < 600; i++) Step();
    }

    private void Step()
    {
        if (frame++ % 6 == 0)
        {
            var from = new Vector3(20 + frame % 160, 30 + (frame * 7) % 140, 60);
            var b = Templates.Create(CityLooks.BULLET, from, Quaternion.Identity);
            b.GetComponent<Rigidbody>()!.AddForce(new Vector3(0.1f, 0.1f, -1) * 3000, ForceMode.Acceleration);
        }
        host!.Step();
    }

    [Benchmark]
    public void FrameUnderFire() => Step();

    [GlobalSetup(Target = nameof(BuildCity))]
    public void SetUpEngine()
    {
        _ = new HeadlessHost(1280, 800);
        Rng.Seed(3);
    }

    [Benchmark]
    public int BuildCity()
    {
        var city = new SceneObject("City");
        var gen = city.AddComponent<CityMeshGenerator>();
        int n = gen.mesh!.Vertices.Length;
        SceneObject.DestroyNow(city);
        return n;
    }
}
