// SPOT: the flashlight is on. SOFT: its shadows are filtered. LAMPS: moving lights reach this room.
#include air.glsl

in vec3 vPosition;
in vec3 vNormal;
in vec2 vUv;
in vec2 vLightUv;
in vec4 vColor;
in vec4 vLight;

uniform sampler2D albedoMap;
uniform sampler2D lightMap;
uniform sampler2D shadowMap;
uniform vec4 surface;   // x: emissive; y: shine
uniform vec4 ambient;   // rgb; a: level of the room's lamps
uniform vec4 moonlight;

uniform mat4 spotMatrix;
uniform vec4 spot[2];   // position and one over range squared; colour and shadow map size
uniform vec4 lamps[8];  // for each of two: position and one over range squared; colour; two planes that bound its light

out vec4 pixel;

const vec4 LightRange = vec4(4.0, 4.0, 4.0, 9.0);

vec3 fixedLight(out vec3 sky)
{
    vec4 stored = vLight;
#ifdef BAKED
    stored += textureLod(lightMap, vLightUv, 0.0);
#endif
    vec4 light = stored * stored * LightRange;
    sky = min(light.a, 1.0) * ambient.rgb + max(light.a - 1.0, 0.0) * moonlight.rgb;
    return light.rgb * ambient.a;
}

vec3 movingLight(vec4 place, vec4 color, vec4 left, vec4 right)
{
    vec3 toLamp = place.xyz - vPosition;
    float distanceSquared = dot(toLamp, toLamp);
    float facing = clamp(0.3 + 0.7 * dot(toLamp, vNormal) * inversesqrt(distanceSquared), 0.0, 1.0);
    float fade = max(1.0 - distanceSquared * place.w, 0.0);
    float inside = clamp(min(dot(left.xyz, vPosition) + left.w, dot(right.xyz, vPosition) + right.w), 0.0, 1.0);
    return color.rgb * (facing * fade * fade * inside * 3.0 / (1.0 + 0.9 * distanceSquared));
}

float lit(vec2 at, float depth)
{
    return step(depth, textureLod(shadowMap, at, 0.0).r);
}

float unshadowed(vec3 place)
{
#ifdef SOFT
    float texel = 1.0 / spot[1].a;
    vec2 grid = place.xy * spot[1].a - 0.5;
    vec2 share = fract(grid);
    vec2 at = (floor(grid) + 0.5) * texel;
    return mix(
        mix(lit(at, place.z), lit(at + vec2(texel, 0.0), place.z), share.x),
        mix(lit(at + vec2(0.0, texel), place.z), lit(at + texel, place.z), share.x),
        share.y);
#else
    return lit(place.xy, place.z);
#endif
}

vec3 flashlight(inout vec3 highlight)
{
    vec3 toSpot = spot[0].xyz - vPosition;
    float distanceSquared = dot(toSpot, toSpot);
    float nearness = inversesqrt(distanceSquared);
    float facing = max(dot(toSpot, vNormal) * nearness, 0.0);

    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    vec4 clip = spotMatrix * vec4(vPosition + vNormal * (0.004 + 4.0 / (spot[1].a * nearness)), 1.0);
    vec3 place = clip.xyz / max(clip.w, 0.001);
    float fromAxis = dot(place.xy, place.xy);
    float cone = 0.3 * (1.0 - smoothstep(0.7, 1.0, fromAxis)) + 0.7 * (1.0 - smoothstep(0.08, 0.42, fromAxis));
    float fade = max(1.0 - distanceSquared * spot[0].w, 0.0);

    vec3 light = spot[1].rgb * (cone * fade * unshadowed(place * 0.5 + 0.5) * 4.0 / (1.0 + 0.06 * distanceSquared));
    float gleam = facing * facing;
    gleam *= gleam;
    gleam *= gleam;
    highlight += light * (gleam * gleam * surface.y * 0.12);
    return light * min(facing * 8.0, 0.35 + 0.65 * facing);
}

void main()
{
    vec4 albedo = texture(albedoMap, vUv) * vColor;
    vec3 sky;
    vec3 light = fixedLight(sky);
    vec3 highlight = vec3(0.0);
#ifdef LAMPS
    light += movingLight(lamps[0], lamps[1], lamps[2], lamps[3]) + movingLight(lamps[4], lamps[5], lamps[6], lamps[7]);
#endif
#ifdef SPOT
    light += flashlight(highlight);
#endif

    // By moonlight colours fade, as they do to the eye; else brown floors would swallow the blue.
    vec3 color = albedo.rgb * albedo.rgb;
    vec3 faded = mix(color, vec3(dot(color, vec3(0.4, 0.45, 0.15)) + 0.012), 0.62);
    vec3 linear = (color * light + faded * sky + highlight) * fog.a;
    vec3 toned = sqrt(linear / (0.8 + linear));
    toned = max(toned, min(albedo.rgb * surface.x, 1.0));

    // What glows is still seen through fog that hides everything else.
    float clear = mix(clearness(vPosition), 1.0, min(surface.x, 1.0) * 0.6);
    pixel = vec4(mix(fog.rgb, toned, clear) * vignette(), albedo.a);
}
