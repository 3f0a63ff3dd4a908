using R3;

namespace Carpool.Framework;

/// <summary>Something that can reach the finish. The colliders on its object and below count as its own.</summary>
public interface IFinisher;

/// <summary>The trigger at the finish. It reports the first finisher and nobody after that.</summary>
public class FinishTriggerEnter : LevelItem
{
    protected override void OnCreate() =>
        this.TriggerEnters()
            .Select(collider => collider.GetInParent<IFinisher>())
            .WhereNotNull()
            .Take(1)
            .Subscribe(finisher => hub.Get<TCSgnl.FinishTriggerSignals.Reached>().Dispatch(finisher));
}
