using Kelmo.Platform;

namespace Kelmo;

// The sample of zombies the level preview shows.
public partial class EnemySelecter
{
    /// <summary>Preview zombies never leave their place.</summary>
    public const float PreviewWaitingTime = 9999999;
    /// <summary>Cheap kinds come in crowds, so they count twice toward the sample.</summary>
    const int CheapPoint = 3;
    /// <summary>The sample holds half as many zombies again as its target.</summary>
    const float SampleScale = 1.5f;

    /// <summary>One zombie of every candidate, then weighted draws until the sample is full.</summary>
    public List<Enemy> CreateEnemyPreviews()
    {
        var target = zombieSelects.Count + zombieSelects.Count(static select => select.point < CheapPoint);
        var previews = zombieSelects.ConvertAll(static select => Preview(select));
        var totalWeight = 0f;
        foreach (var select in zombieSelects) totalWeight += select.weight;
        while (target * SampleScale > previews.Count)
        {
            var pick = ZombieSelectRandomGet(zombieSelects, totalWeight);
            if (pick is null)
            {
                Log.Info("不存在可以生成的出怪");
                return previews;
            }
            previews.Add(Preview(pick));
        }
        return previews;
    }

    static Enemy Preview(ZombieSelect select) => new() { id = select.id, waitingTime = PreviewWaitingTime };
}
