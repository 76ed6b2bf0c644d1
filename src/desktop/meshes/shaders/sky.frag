uniform vec4 uSunDisc;
uniform vec4 uClouds; // colour, cover
uniform vec4 uStars; // colour of the nebula, brightness of the stars
in vec3 vDirection;
out vec4 outColor;

float stars(vec3 direction, float density, float rarity)
{
    vec3 place = direction * density;
    float luck = hash(floor(place));
    float gap = length(fract(place) - 0.5 - (fract(luck * vec3(91.0, 173.0, 257.0)) - 0.5) * 0.4);
    return step(rarity, luck) * (1.0 - smoothstep(0.04, 0.3, gap)) * (0.45 + fract(luck * 613.0));
}

void main()
{
    vec3 direction = normalize(vDirection);
    vec3 color = air(direction.y);

#ifdef STARS
    float veil = texture(uNoise, direction.xz * 0.23 + direction.y * 0.13).r * texture(uNoise, direction.xy * 0.19 - direction.z * 0.11).r;
    float band = 1.0 - abs(dot(direction, vec3(0.5, 0.8, 0.33)));
    veil = smoothstep(0.08, 0.6, veil * (0.45 + band * band));
    color += mix(uStars.brg * 0.8, uStars.rgb, smoothstep(-0.8, 0.6, direction.x + veil)) * veil;
    float clearness = 1.0 - smoothstep(0.15, 0.5, dot(color, vec3(0.33)));
    color += (stars(direction, 190.0, 0.955) * vec3(0.7, 0.8, 1.0) + stars(direction, 95.0, 0.99) * vec3(1.3, 1.2, 1.0)) * uStars.a * clearness;
#endif

    float offSun = 1.0 - dot(direction, uToSun);
    float glow = 0.5 / (1.0 + offSun * 90.0) + 1.0 - smoothstep(0.0007, 0.001, offSun);
    color = mix(color, uSunDisc.rgb, min(glow, 1.0) * uSunDisc.a);

#ifdef CLOUDS
    vec2 overhead = direction.xz / (abs(direction.y) + 0.22) * 0.16 + uTime * 0.0012;
    float thickness = texture(uNoise, overhead).r;
    float shade = clamp((texture(uNoise, overhead * 0.975 + uToSun.xz * 0.006).r - thickness) * 5.0 + 0.15, 0.0, 0.6);
    float edge = 0.74 - uClouds.a * 0.42;
    float cover = smoothstep(edge, edge + 0.09, thickness) * smoothstep(0.02, 0.2, direction.y);
    color = mix(color, mix(uClouds.rgb, mix(uHorizon, uZenith, 0.45), shade), cover * 0.95);
#endif

    // A trace of noise keeps the gradient from showing bands.
    outColor = vec4(color + (hash(gl_FragCoord.xyx) - 0.5) / 255.0, 1.0);
}
