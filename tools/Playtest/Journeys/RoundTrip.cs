using System.Reflection;
using Content;

namespace Playtest.Journeys;

/// <summary>Menu, city and back ten times, with a new game among them: nothing is left behind by a visit.</summary>
public sealed class RoundTrip : Journey
{
    private const int Visits = 10;
    private const int NewGameVisit = 4;

    /// <summary>How much the managed heap may wander over the later visits; a visit that leaks its scene leaves far more.</summary>
    private const long MemoryAllowance = 2 << 20;

    private static readonly Assembly[] Ours = [typeof(Stage).Assembly, typeof(Game.GlobalComponent.PoolManager).Assembly, typeof(UpdraftGame).Assembly];

    protected override GameDescription Description => UpdraftGame.Description;

    protected override void Play()
    {
        player.BeReturningPlayer();
        var menu = new List<Census>();
        var city = new List<Census>();
        for (var visit = 1; visit <= Visits; visit++)
        {
            menu.Add(Census.Take());

            if (visit == NewGameVisit) player.StartANewGame();
            else player.PlayFromTheMenu();
            player.Wait(2);
            city.Add(Census.Take());
            player.ExitToTheMenu();
        }

        player.Shot("menu-again");
        Compare("the title screen", menu);
        Compare("the city", city);
    }

    /// <summary>From the third visit on, each visit must look like the one before: later ones only repeat the warm caches' state.</summary>
    private static void Compare(string where, List<Census> visits)
    {
        var settled = visits[2];
        foreach (var visit in visits.Skip(3))
        {
            Expect(visit.Objects <= settled.Objects, $"no more objects in {where} than on the third visit ({settled.Objects}), but there are {visit.Objects}");
            Expect(visit.Listeners <= settled.Listeners, $"no more static listeners in {where} than on the third visit ({settled.Listeners}), but there are {visit.Listeners}: {visit.Busiest}");
            Expect(visit.Memory <= settled.Memory + MemoryAllowance, $"memory in {where} near {settled.Memory >> 20} MB, but it is {visit.Memory >> 20} MB");
        }
    }

    /// <summary>What one moment holds: live objects, listeners on static events and signals, and the managed heap.</summary>
    private readonly record struct Census(int Objects, int Listeners, long Memory, string Busiest)
    {
        public static Census Take()
        {
            var counts = StaticListeners().ToList();
            var busiest = string.Join(", ", counts.OrderByDescending(count => count.Count).Take(3).Select(count => $"{count.Name} {count.Count}"));
            return new Census(Stage.AllObjects.Count(), counts.Sum(count => count.Count), GC.GetTotalMemory(forceFullCollection: true), busiest);
        }

        private static IEnumerable<(string Name, int Count)> StaticListeners()
        {
            const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var type in Ours.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
            {
                foreach (var field in type.GetFields(Statics))
                {
                    var value = field.GetValue(null);
                    var count = value switch
                    {
                        Delegate handler => handler.GetInvocationList().Length,
                        not null when IsSignal(value.GetType()) => (int)value.GetType().GetProperty("Count")!.GetValue(value)!,
                        _ => 0,
                    };
                    if (count > 0) yield return ($"{type.Name}.{field.Name}", count);
                }
            }
        }

        private static bool IsSignal(Type? type)
        {
            for (; type is not null; type = type.BaseType)
            {
                if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Engine.Scenes.SignalBase<>)) return true;
            }

            return false;
        }
    }
}
