// Light is added up as the square of a colour, which is close enough to linear and costs one root.
uniform vec3 uSunlight;
uniform vec3 uSkyLight;
uniform vec3 uGroundLight;
uniform vec3 uEmission;
uniform vec2 uFog; // start, 1 / depth
uniform vec2 uPattern; // cells in a unit, strength
uniform mat4 uNearShadow;
uniform mat4 uFarShadow;
uniform vec3 uShadowTexels; // in the near map, in the far map, as a share of a map
uniform sampler2DShadow uShadows;

in vec3 vWorld;
in vec3 vNormal;
in vec4 vColor;
flat in vec4 vFlash;
#ifdef GRAIN
centroid in vec3 vCell;
#endif
out vec4 outColor;

float sunshine(vec3 normal)
{
#ifdef SHADOWS
    vec3 near = (uNearShadow * vec4(vWorld + normal * uShadowTexels.x * 2.0, 1.0)).xyz;
    vec3 far = (uFarShadow * vec4(vWorld + normal * uShadowTexels.y * 2.0, 1.0)).xyz;
    bool isNear = dot(near, near) < 0.96;
    vec3 place = (isNear ? near : far) * 0.5 + 0.5;
    // The two maps lie side by side in one texture.
    place.x = place.x * 0.5 + (isNear ? 0.0 : 0.5);
  #ifdef SOFT_SHADOWS
    vec3 across = vec3(0.35, 0.25, 0.0) * uShadowTexels.z;
    vec3 along = vec3(-0.125, 0.7, 0.0) * uShadowTexels.z;
    float lit = 0.25 * (texture(uShadows, place + across) + texture(uShadows, place - across)
        + texture(uShadows, place + along) + texture(uShadows, place - along));
  #else
    float lit = texture(uShadows, place);
  #endif
    return mix(lit, 1.0, smoothstep(0.75, 0.98, dot(far, far)));
#else
    return 1.0;
#endif
}

// From -1 to 1. Detail finer than a pixel fades out, or it would shimmer.
float pattern(vec3 normal)
{
#if defined(GRAIN)
    return (hash(floor(vCell)) - 0.5) * clamp(1.5 - length(fwidth(vCell)) * 1.5, 0.0, 1.0);
#elif defined(NONE)
    return 0.0;
#else
    vec3 facing = abs(normal);
    vec2 cell = (facing.y > 0.6 ? vWorld.xz : facing.x > facing.z ? vWorld.zy : vWorld.xy) * uPattern.x;
    vec2 blur = fwidth(cell);
    float detail = clamp(1.3 - max(blur.x, blur.y) * 2.0, 0.0, 1.0);
  #if defined(MOTTLE)
    return (hash(floor(cell).xyx) - 0.5) * detail * 0.8 + (texture(uNoise, cell * 0.011).r - 0.5) * 2.6;
  #elif defined(RIPPLES)
    float waves = texture(uNoise, cell * 0.05 + uTime * 0.013).r - texture(uNoise, cell.yx * 0.065 - uTime * 0.011).r;
    return waves * 2.0 + (1.0 - smoothstep(0.0, 0.025, abs(waves))) * 1.6 * detail;
  #else
    float joint = 0.025;
    #ifdef BRICKS
    cell.y *= 2.0;
    cell.x += floor(cell.y) * 0.5;
    blur.y *= 2.0;
    joint = 0.04;
    #endif
    vec2 seams = clamp((joint - (0.5 - abs(fract(cell) - 0.5))) / blur + 0.5, 0.0, 1.0) * min(joint * 2.0 / blur, 1.0);
    return ((hash(floor(cell).xyx) - 0.5) * 0.8 - max(seams.x, seams.y) * 2.2) * detail;
  #endif
#endif
}

void main()
{
    vec3 normal = normalize(vNormal);
    vec3 paint = vColor.rgb * (1.0 + pattern(normal) * uPattern.y);
    vec3 color = paint;

#ifndef UNLIT
    // The sideways term keeps the two shaded walls of a corner apart.
    vec3 light = mix(uGroundLight, uSkyLight, normal.y * 0.4 + 0.6) * (1.0 + dot(normal.xz, vec2(0.05, -0.13)));
    float facing = max(dot(normal, uToSun), 0.0);
    light += uSunlight * facing * (1.45 - facing * 0.45) * sunshine(normal);
    color *= sqrt(light);
  #ifdef SOLID
    color = mix(paint * 1.08, color, vColor.a);
  #endif
#endif

    color = mix(color + uEmission, vFlash.rgb, vFlash.a);
    vec3 sight = vWorld - uEye;
    float range = length(sight);
    float clearness = 1.0 - clamp((range - uFog.x) * uFog.y, 0.0, 1.0);
    clearness *= clearness;

#if defined(ADDITIVE)
    outColor = vec4(color * vColor.a * clearness, 0.0);
#else
    color = mix(air(sight.y / range), color, clearness);
  #ifdef SOLID
    outColor = vec4(color, 1.0);
  #else
    outColor = vec4(color * vColor.a, vColor.a);
  #endif
#endif
}
