namespace Duskreel.Analytics;

/// <summary>Notes which house the player looks at on the map, and which one he sets off for.</summary>
[Install("Base")]
public sealed class MapAnalytics(MapPresenter map, IAnalytics analytics) : IInitializable
{
    public void Initialize()
    {
        map.CurrentLocation.AddListener(location =>
        {
            if (location != LocationId.None) Send("scene.selected", location);
        });
        map.OnClickEnterButton.AddListener(() => Send("on.spot", map.CurrentLocation.Value));
    }

    private void Send(string moment, LocationId location) =>
        analytics.Create("locations").SubEvent("map").SetParameter(moment, location.ToString()).Send();
}
