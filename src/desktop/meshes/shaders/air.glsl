// Shared by the sky and by everything that fades into it.
uniform vec3 uEye;
uniform vec3 uToSun;
uniform vec3 uZenith;
uniform vec3 uHorizon;
uniform vec3 uNadir;
uniform float uTime;
uniform sampler2D uNoise;

vec3 air(float height)
{
    float low = 1.0 - min(abs(height) * 1.7, 1.0);
    return mix(height > 0.0 ? uZenith : uNadir, uHorizon, low * low);
}

float hash(vec3 cell)
{
    cell = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    cell += dot(cell, cell.yzx + 33.33);
    return fract((cell.x + cell.y) * cell.z);
}
