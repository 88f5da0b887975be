/*
 * Gathers the entries that share an index across the types into one wave per call, and reports
 * false once no type has any left. With three waves of one type and one of another, wave 0 holds
 * both and waves 1 and 2 only the first.
 */
using System.Diagnostics.CodeAnalysis;

namespace Enemies;

/// <summary>Steps through a level's waves. Wave k holds the k-th entry of every type that has one.</summary>
public sealed class SpawnEnumerator(EnemiesSpawnData spawnData)
{
    private int _nextIndex;

    public bool TryGetNext([NotNullWhen(true)] out WaveData? wave)
    {
        wave = new WaveData(_nextIndex);
        foreach (var (type, waves) in spawnData.Data)
        {
            if (_nextIndex < waves.Length)
                wave.Add(KeyValuePair.Create(type, waves[_nextIndex]));
        }

        // Only ever grows, so a new pass needs a new enumerator.
        _nextIndex++;
        return wave.Content.Count > 0;
    }

    public sealed class WaveData(int index)
    {
        private readonly List<KeyValuePair<EnemyType, SpawnData>> _spawns = [];

        public int Index => index;

        public IReadOnlyList<KeyValuePair<EnemyType, SpawnData>> Content => _spawns;

        public void Add(KeyValuePair<EnemyType, SpawnData> pair) => _spawns.Add(pair);
    }
}
