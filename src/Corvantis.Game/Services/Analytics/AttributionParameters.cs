namespace Corvantis.Game.Services;

/// <summary>The status entries that would say where a player came from, in order.</summary>
public enum AttributionParameters
{
    acquisitionChannel,
    acquisitionCost,
    afAttrCampaign,
    afAttrCampaignID,
    afAttrAdgroupID,
    afAttrAdgroupName,
    afAttrAdID,
    afAttrAdsetID,
    afAttrAdsetName,
    afAttrAgency,
    afAttrIsFacebook,
    afAttrMediaSource,
    afAttrStatus,
}
